using System.Reflection;
using Brantol.Core.Server;
using Brantol.Engine.Animation;
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.Engine.Rendering;
using Brantol.FSM;
using Brantol.Kes.Modules;
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Bonus;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Rooms.Secondary;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.ShowStore.Secondary;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Station;
using Brantol.Kes.Modules.Stats;
using Brantol.Kes.Modules.Video;
using Brantol.Kes.Modules.Zones;
using Brantol.Kes.Modules.Zones.Secondary;
using Brantol.People;
using Brantol.People.Primary;
using Brantol.People.Secondary;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;
using Brantol.TimedJobs.Primary;
using Brantol.Walk;
using Brantol.Zones;
using Brantol.Zones.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Tests.Modules;

/// <summary>
/// A station with one show room on the real clock, zones, people and alerts. The show airs from 12:00 to 14:00.
/// The game's ports only note what they are asked, as "Method" followed by its plain arguments.
/// </summary>
internal sealed class ShowStage : IDisposable, IZoneModelFactory, IZoneControllerFactory, IPeopleModelFactory,
    IPeopleControllerFactory, IShowModelFactory, IShowControllerFactory, IShowExtrasSpawnService
{
    private const string ZoneGraph = """
        variables: { ZoneId: string, OnAir: bool, WorkerReady: bool }
        on: { START_SHOW: Airing, FINISH_SHOW: Finished, CANCEL_SHOW: Canceled }
        states: { Idle: {}, Airing: {}, Finished: {}, Canceled: {} }
        """;

    private const string PersonGraph = """
        variables:
          { PeopleId: int, AssociatedZoneId: string, ShowId: string, ShowZoneId: string, ShowSlotId: int, ForcedExtra: bool }
        states: { Idle: { on: { GRAB_RECORDING: Fetching } }, Fetching: {} }
        """;

    private readonly Container _container = new();

    public ShowStage()
    {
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
        AddZone("Table", Host.Root, KesSlotType.ForInternalWorker, level: 2);
    }

    public HeadlessHost Host { get; } = new();
    public Node Room { get; }
    public ShowView View { get; }
    public List<string> Heard { get; } = [];

    /// <summary>What the ports answer, by method name.</summary>
    public Dictionary<string, Func<object?>> Answers { get; } = new() { ["CanShowAlerts"] = () => true };

    public ShowStaticModel Template { get; } = new()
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

    public List<(IShowSpectatorBusEventsListener Listener, float ExitDelay)> Buses { get; } = [];
    public ShowsSystem Shows => Get<ShowsSystem>();
    public ShowController Show => Shows.Find("NEWS")!;

    public ShowAlertType? Alert =>
        (ShowAlertType?)Host.Root.GetAllInChildren<AlertView>().SingleOrDefault()?.CurrentVisualIndex;

    public T Get<T>() => _container.Resolve<T>();

    public KesZoneController Zone(string id) => (KesZoneController)Get<IZonesSystem>().Find(id)!;

    public string? StateOf(string zoneId) => Zone(zoneId).View!.Fsm!.Runner.StateName;

    /// <summary>Adds a zone inside the room. Its type is its id up to any underscore.</summary>
    public void AddPart(string id, int level = 1, int places = 1, bool isRequired = false) =>
        AddZone(id, Room, KesSlotType.ForInternalWorker, level, places, isRequired);

    public Node AddZone(string id, Node parent, KesSlotType slotType, int level, int places = 1, bool isRequired = false)
    {
        for (var look = 0; look <= 2; look++) Catalog.Add($"Zones/{id}_{look:00}", new Blueprint(id, _ => { }));
        var node = parent.AddChild(id);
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
        Get<ITimeService>().SetGameTime(time);
        Get<KesZoneCreator>().CreateZones(Host.Root.GetAllInChildren<KesZoneView>());
        Get<ShowsCreator>().CreateShows([View]);
        Get<KesZoneResolver>().ResolveHierarchy();
        Shows.RefreshAlertsOnAllShows();
    }

    public KesPeopleController Staff(string zoneId, bool isReady = true)
    {
        var worker = Spawn("Worker");
        worker.AssociateWithZone(Zone(zoneId));
        SetReady(zoneId, isReady);
        return worker;
    }

    public void SetReady(string zoneId, bool isReady) => Zone(zoneId).View!.Fsm!.SetBool("WorkerReady", isReady);

    /// <summary>Plays a game minute at a time, with a frame for each.</summary>
    public void PlayUntil(int time)
    {
        var clock = Get<ITimeService>();
        while (clock.GameTime != time)
        {
            clock.AdvanceGameTime(1);
            Shows.Tick(Host.FrameTime);
            Get<ShowStoreSystem>().Tick(Host.FrameTime);
            Host.Step();
        }
    }

    public void Dispose() => Host.Dispose();

    ZoneModel IZoneModelFactory.Create(string id, string templateId)
    {
        var template = new KesZoneStaticModel { id = id, zoneType = id.Split('_')[0], maxLevel = 2, workerId = "Worker" };
        template.maxWorkers = template.zoneType == "Post" ? [1] : [];
        return id == "NEWS" ? new RoomModel(id, template) : new KesZoneModel(id, template);
    }

    ZoneController IZoneControllerFactory.Create(ZoneModel model) => model.Id switch
    {
        "NEWS" => _container.Instantiate<RoomController>(model),
        "Table" => _container.Instantiate<ControlTableController>(model),
        "Reporters" => _container.Instantiate<ReporterZoneController>(model),
        _ => _container.Instantiate<KesZoneController>(model),
    };

    PeopleModel IPeopleModelFactory.CreateModel(int id, string templateId)
    {
        var template = new KesPeopleStaticModel { id = templateId, type = templateId, workerType = templateId };
        return templateId switch
        {
            "Spectator" => new SpectatorModel(id, template),
            "Contestant" => new ContestantModel(id, template),
            _ => new KesPeopleModel(id, template),
        };
    }

    PeopleController IPeopleControllerFactory.CreateController(PeopleModel model) => model switch
    {
        SpectatorModel => _container.Instantiate<SpectatorController>(model),
        ContestantModel => _container.Instantiate<ContestantController>(model),
        _ => _container.Instantiate<KesPeopleController>(model),
    };

    ShowModel IShowModelFactory.Create(string id, string templateId) => new(id, Template);

    ShowController IShowControllerFactory.Create(ShowModel model) =>
        Get<ShowController.Factory>().Create(model, (RoomController)Zone(model.Id));

    T IShowExtrasSpawnService.SpawnExtra<T>(string templateId, Vector3 busExitPoint) => (T)Spawn(templateId);
    void IShowExtrasSpawnService.SpawnBus(IShowSpectatorBusEventsListener? listener, float exitDelay) =>
        Buses.Add((listener!, exitDelay));
    void IShowExtrasSpawnService.DespawnExtra<T>(T extra) { }
    void IShowExtrasSpawnService.Initialize() { }

    private KesPeopleController Spawn(string templateId) =>
        (KesPeopleController)Get<IPeopleSystem>().Spawn(Get<IPeopleSystem>().GenerateUniqueId(), templateId)!;

    private static Fsm AddGraph(Node node, string graph)
    {
        node.Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(graph) });
        return node.Add<Fsm>();
    }

    private static void BuildPerson(Node node)
    {
        var machine = new AnimationMachine().Bool("isMoving").Float("walk_speed");
        machine.State("Idle", null);
        node.Add(new PeopleDefaultView
        {
            Speed = 2,
            RotationSpeed = 180,
            Fsm = AddGraph(node, PersonGraph),
            PathfindingRequester = node.Add<PathRequester>(),
            Animator = node.Add(new Animator(machine)),
        });
    }

    private void Bind()
    {
        var bubble = new Blueprint("Bubble", node => node.Add(new AlertView
        {
            Visuals = [.. Enum.GetNames<ShowAlertType>().Select(name => node.AddChild(name))],
            SequenceTime = 0,
        }));
        var c = _container;
        c.Install<ZonesModuleInstaller>();
        c.Install<KesSlotsGameInstaller>();
        c.Install<PeopleModuleInstaller>();
        c.Install<KesPeoplePartsInstaller>();
        c.Install<ShowExtrasModuleInstaller>();
        c.Install<ShowStoreModuleInstaller>();
        c.Install(new AlertsModuleInstaller(
            Host.Root.AddChild("Alerts"), new Dictionary<string, Blueprint> { ["ShowAlert"] = bubble }));
        c.Bind<IPeopleViewsPoolService>().To<PeopleViewsPoolDefaultService>().WithArguments(new Blueprint("Person", BuildPerson));
        c.Bind<IZoneSettings>().To<ZoneDefaultSettings>();
        c.BindAll<TimeService>();
        c.Bind<TimeService.Settings>();
        c.Bind<UnitWalkSystem>();
        c.Bind<KesZoneCreator>();
        c.Bind<KesZoneResolver>();
        c.Bind<ShowsSystem>();
        c.Bind<ShowsCreator>();
        c.Bind<ForeignShowsService>();
        c.Bind<BonusService>();
        c.Bind<ManagersService>();
        c.Bind<KesStationController>();
        c.BindAll<ShowStage>().ToInstance(this);

        c.BindFactory<KesZoneJobsSubController.Factory>();
        c.BindFactory<KesZoneQueueSubController.Factory>();
        c.BindFactory<KesZoneWorkersSubController.Factory>();
        c.BindFactory<KesZoneRepairsSubController.Factory>();
        c.BindFactory<KesZoneAnimationSubController.Factory>();
        c.BindFactory<RoomDirtSubController.Factory>();
        c.BindFactory<ShowController.Factory>();
        c.BindFactory<ShowRoomSubController.Factory>();
        c.BindFactory<ShowSpectatorsSubController.Factory>();
        c.BindFactory<ShowContestantsSubController.Factory>();
        c.BindFactory<ShowAlertSubController.Factory>();
        c.BindFactory<ShowEmployeesSubController.Factory>();
        c.BindFactory<ShowRecordingTapeSubController.Factory>();
        c.BindFactory<ShowReportersSubController.Factory>();

        Note<IShowEventsListener>();
        Note<IShowIncomeService>();
        Note<IKesCurrencyController>();
        Note<IShowStoreEventsListener>();
        Note<ISaveService>();
        Mute<IShowAlertLockService>();
        Mute<IShowStoreStaticDataProvider>();
        Mute<IShowStoreDataProvider>();
        Mute<IServerTimeService>();
        Mute<ITimeEventsListener>();
        Mute<ICallGeoIp>();
        Mute<IZonesEventsListenerProxy>();
        Mute<IZoneBuildJobViewsPool>();
        Mute<IZoneTimedJobEffectsService>();
        Mute<IZoneManagerProvider>();
        Mute<IZoneBreakLockService>();
        Mute<IRoomDirtLockService>();
        Mute<ITimedJobsSystem>();
        Mute<IGlobalStatsService>();
        Mute<IKesPeopleScheduleEventsListener>();
        Mute<IParticlePoolService>();
        Mute<ICameraService>();
        Mute<ICitySystem>();
        Mute<ISceneFinder>();
        Mute<IManagerStaticModelsService>();
        Mute<IVideoProfitsService>();
    }

    private void Note<T>() where T : class => BindPort<T>(Heard);

    private void Mute<T>() where T : class => BindPort<T>(heard: null);

    private void BindPort<T>(List<string>? heard) where T : class
    {
        var port = DispatchProxy.Create<T, Port>();
        (port as Port)!.Answer = (method, arguments) =>
        {
            heard?.Add(string.Join(' ', arguments.Where(argument => argument is int or double).Prepend(method.Name)));
            if (Answers.TryGetValue(method.Name, out var answer)) return answer();
            return method.ReturnType.IsValueType && method.ReturnType != typeof(void)
                ? Activator.CreateInstance(method.ReturnType)
                : null;
        };
        _container.Bind<T>().ToInstance(port);
    }

    public class Port : DispatchProxy
    {
        public Func<MethodInfo, object?[], object?> Answer { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Answer(targetMethod!, args ?? []);
    }
}
