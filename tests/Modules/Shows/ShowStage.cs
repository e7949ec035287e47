/*
 * Builds the station that the show tests play in: a NEWS room and a control table, with real
 * systems for shows, zones, people and time, and recorded or scripted ports around them. A test
 * changes ShowTemplate, Answers and the zones first, then calls Open to create the controllers,
 * staffs the zones, and moves time with PlayUntil. Calls on the noted ports collect in Heard, and
 * buses in Buses, where the test must announce their arrival itself. Other fixtures use only its
 * container and never call Open.
 */
using Brantol.Engine.Rendering;
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Bonus;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.ShowStore.Secondary;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Station;
using Brantol.Kes.Modules.Video;
using Brantol.Kes.Modules.Zones;
using Brantol.Time.Primary;
using Brantol.Walk;

namespace Brantol.Tests.Modules;

/// <summary>
/// A station with one show room on the real clock, zones, people and alerts. The show airs from 12:00 to 14:00.
/// The game's ports only note what they are asked, as "Method" followed by its plain arguments.
/// </summary>
internal sealed class ShowStage : StudioFixture, IShowExtrasSpawnService
{
    /// <summary>
    /// Each zone gets this graph. The state names let tests see through StateOf which show event
    /// reached a zone, and WorkerReady is set by SetReady in place of a worker who walks to the
    /// post.
    /// </summary>
    private const string ZoneGraph = """
        variables: { ZoneId: string, OnAir: bool, WorkerReady: bool }
        on: { START_SHOW: Airing, FINISH_SHOW: Finished, CANCEL_SHOW: Canceled }
        states: { Idle: {}, Airing: {}, Finished: {}, Canceled: {} }
        """;

    /// <summary>
    /// Serves workers, spectators and contestants alike. The variables hold the seat and show a
    /// person was given, and GRAB_RECORDING is the only event that changes the state.
    /// </summary>
    private const string WorkerGraph = """
        variables:
          { PeopleId: int, AssociatedZoneId: string, ShowId: string, ShowZoneId: string, ShowSlotId: int, ForcedExtra: bool }
        states: { Idle: { on: { GRAB_RECORDING: Fetching } }, Fetching: {} }
        """;

    public ShowStage() : base(WorkerGraph)
    {
        PeopleTemplates.AddRange(
            new() { id = "Worker" },
            new() { id = "Spectator", workerType = WorkerTypes.Spectator },
            new() { id = "Contestant", workerType = WorkerTypes.Contestant });
        // Times and durations are written as hours and minutes: 1200 plus 200 ends at 1400, and
        // the bus is due 100, or one hour, before the start, at 1100.
        ShowTemplate = new()
        {
            id = "NEWS",
            startTimes = [1200],
            duration = 200,
            spectatorBusAnticipation = 100,
            spectatorIds = ["Spectator"],
            contestantIds = ["Contestant"],
            controlTableStaticId = "Table",
            processingBonus = [10, 25, 50],
            bonusPerStory = 5,
        };

        // The bindings must be in place before the first Get below resolves a system from the
        // container.
        Bind();
        Get<UnitWalkSystem>().Initialize(0);
        Room = AddZone("NEWS", Host.Root, KesSlotType.ForAlert, level: 1);
        Room.AddChild("Drop").Add(new KesSlotView { SlotType = KesSlotType.ForReportDrop });
        View = Room.Add(new ShowView
        {
            TemplateId = "NEWS",
            RecordingTape = Room.AddChild("Tape"),
            ReportCountLabel = Room.AddChild("Count").Add(new WorldText()),
        });
        // The table stands outside the room and is tied to the show only by the template's
        // controlTableStaticId.
        AddZone("Table", Host.Root, KesSlotType.ForInternalWorker, level: 2);
    }

    public Node Room { get; }
    public ShowView View { get; }
    public List<string> Heard { get; } = [];

    /// <summary>What the ports answer, by method name.</summary>
    public Dictionary<string, Func<object?>> Answers { get; } = new() { ["CanShowAlerts"] = () => true };

    public List<(IShowSpectatorBusEventsListener Listener, float ExitDelay)> Buses { get; } = [];
    public ShowsSystem Shows => Get<ShowsSystem>();
    /// <summary>
    /// Looked up afresh on each use, so it finds a show only between Open and the disposal of the
    /// shows. A test that needs it later must keep its own reference.
    /// </summary>
    public ShowController Show => Shows.Find("NEWS")!;

    /// <summary>
    /// Null when no alert is in the scene. More than one makes SingleOrDefault throw, so reading
    /// this also checks that alerts don't pile up.
    /// </summary>
    public ShowAlertType? Alert =>
        (ShowAlertType?)Host.Root.GetAllInChildren<AlertView>().SingleOrDefault()?.CurrentVisualIndex;

    public string? StateOf(string zoneId) => this[zoneId].View.Fsm!.Runner.StateName;

    /// <summary>Adds a zone inside the room. Its type is its id up to any underscore.</summary>
    public void AddPart(string id, int level = 1, int places = 1, bool isRequired = false) =>
        AddZone(id, Room, KesSlotType.ForInternalWorker, level, places, isRequired);

    public Node AddZone(string id, Node parent, KesSlotType slotType, int level, int places = 1, bool isRequired = false)
    {
        // Post_Host and Post_Camera both become type Post, the one type here that may employ a
        // worker. An id without an underscore is its own type.
        var type = id.Split('_')[0];
        ZoneTemplates[id] = new KesZoneStaticModel
        {
            id = id, zoneType = type, maxLevel = 2, workerId = "Worker", maxWorkers = type == "Post" ? [1] : [],
            controllerType = id switch { "NEWS" => "Room", "Table" => "ControlTable", "Reporters" => "ReporterZone", _ => "" },
        };
        // One blueprint for each level from 0 to the maximum of 2, such as "Zones/Stands_1_00", so
        // a zone finds its look at any level.
        for (var look = 0; look <= 2; look++) Catalog.Add($"Zones/{id}_{look:00}", new Blueprint(id, _ => { }));
        var node = parent.AddChild(id);
        // Each place becomes a separate slot, so places is the number of people the zone can hold.
        for (var i = 0; i < places; i++)
            node.AddChild("Slot").Add(new KesSlotView { SlotType = slotType, IsRequiredForShow = isRequired });
        node.Add(new KesZoneView
        {
            Id = id,
            TemplateId = id,
            InitialLevel = level,
            BlueprintFolder = "Zones",
            BlueprintPrefix = id,
            Fsm = AddGraph(node.AddChild("Graph"), ZoneGraph),
        });
        return node;
    }

    /// <summary>Loads the station in a city's order, in which the shows come before the zones know their parents.</summary>
    public void Open(int time = 800)
    {
        // The time comes first because the shows work out their windows and alerts from it. Zones
        // come from the scene as it is now, so a part added after this call gets no controller.
        Get<ITimeService>().SetGameTime(time);
        Get<KesZoneCreator>().CreateZones(Host.Root.GetAllInChildren<KesZoneView>());
        Get<ShowsCreator>().CreateShows([View]);
        Get<KesZoneResolver>().ResolveHierarchy();
        Shows.RefreshAlertsOnAllShows();
    }

    public KesPeopleController Staff(string zoneId, bool isReady = true)
    {
        // The worker is tied to the zone before the flag is set. With isReady false the post is
        // filled but its worker hasn't arrived, which is how tests make someone late.
        var worker = SpawnPerson("Worker")!;
        worker.AssociateWithZone(this[zoneId]);
        SetReady(zoneId, isReady);
        return worker;
    }

    public void SetReady(string zoneId, bool isReady) => this[zoneId].View.Fsm!.SetBool("WorkerReady", isReady);

    /// <summary>Plays a game minute at a time, with a frame for each.</summary>
    public void PlayUntil(int time)
    {
        var clock = Get<ITimeService>();
        // Stops only on an exact match, so the target must be a time the clock really shows: 1260
        // would never come. A target already passed today is reached tomorrow, and the current
        // time plays nothing.
        while (clock.GameTime != time)
        {
            clock.AdvanceGameTime(1);
            Shows.Tick(Host.FrameTime);
            Get<ShowStoreSystem>().Tick(Host.FrameTime);
            Host.Step();
        }
    }

    /// <summary>
    /// Spawns at once and ignores the exit point. The result is null if the template's controller
    /// isn't the type asked for.
    /// </summary>
    T? IShowExtrasSpawnService.SpawnExtra<T>(string templateId, Vector3 busExitPoint) where T : class =>
        SpawnPerson(templateId) as T;

    /// <summary>
    /// No bus drives here; the listener is kept so that a test can call it when it wants the bus to
    /// arrive.
    /// </summary>
    void IShowExtrasSpawnService.SpawnBus(IShowSpectatorBusEventsListener? listener, float exitDelay) =>
        Buses.Add((listener!, exitDelay));

    void IShowExtrasSpawnService.DespawnExtra<T>(T extra) { }

    void IShowExtrasSpawnService.Initialize() { }

    private void Bind()
    {
        Container.Install<ShowStoreModuleInstaller>();
        Container.Install<BonusModuleInstaller>();
        Container.Bind<ShowsCreator>();
        Container.Bind<ForeignShowsService>();
        Container.Bind<ManagersService>();
        Container.Bind<KesStationController>();
        // Replaces the fixture's binding, so the shows ask this stage for their extras and buses.
        Container.Rebind<IShowExtrasSpawnService>().ToInstance(this);

        // Calls on these ports are added to Heard. The ports below with LookUp only answer, so
        // asking them doesn't disturb the expected lists.
        Note<IShowEventsListener>();
        Note<IShowIncomeService>();
        Note<IKesCurrencyController>();
        Note<IShowStoreEventsListener>();
        Note<ISaveService>();
        Answer<IShowAlertLockService>(LookUp);
        Answer<IShowStoreStaticDataProvider>(LookUp);
        Answer<IShowStoreDataProvider>(LookUp);
        Answer<IVideoProfitsService>(LookUp);
        Answer<IParticlePoolService>();
        Answer<ISceneFinder>();
        Answer<IManagerStaticModelsService>();
    }

    private void Note<TPort>() where TPort : class => Answer<TPort>((member, arguments) =>
    {
        // Only int and double arguments are written, so paying 159 reads "AddShowIncome 159",
        // while a call with just objects, strings or floats shows as its bare name.
        Heard.Add(string.Join(' ', arguments.Where(argument => argument is int or double).Prepend(member)));
        return LookUp(member, arguments);
    });

    /// <summary>
    /// The answer is worked out at each call, so a test can change it midway. A member without an
    /// entry gives null.
    /// </summary>
    private object? LookUp(string member, object?[] arguments) => Answers.GetValueOrDefault(member)?.Invoke();
}
