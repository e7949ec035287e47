/*
 * Builds a small studio in which people, zones and shows run without the game's scenes. The
 * constructor fills the templates, lays a scanned floor, binds the modules and answers the ports,
 * and only then initialises the pools, the happiness calculator and the people. The class itself
 * stands in for three services: looks, employee spawning and employee saving. Tests add zones, a
 * show and people as they need them, then advance the host, whose frames reach the systems through
 * the ticker on the root.
 */
using Brantol.BlueprintLoader;
using Brantol.Engine.Graphs;
using Brantol.Engine.Pathfinding;
using Brantol.Engine.Rendering;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Employees.Secondary;
using Brantol.Kes.Modules.Happiness;
using Brantol.Kes.Modules.Happiness.Primary;
using Brantol.Kes.Modules.Happiness.Secondary;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Stats;
using Brantol.Kes.Modules.Zones;
using Brantol.People.Secondary;
using Brantol.Queue.Runtime;
using Brantol.Time;
using Brantol.TimedJobs.Primary;
using Brantol.Walk;

namespace Brantol.Tests.Modules;

/// <summary>Studio people with their own views and effects, and a staff, on an open floor.</summary>
internal sealed class PeopleStudio : StudioFixture, IPeopleVisualBlueprintsService, IEmployeeSpawnService, IEmployeeSaveService
{
    /// <summary>
    /// Placed in front of each test's graph. The blank line at the end keeps a line break there, so
    /// that the graph's own first key starts on a new line.
    /// </summary>
    private const string Variables = """
        variables:
          { PeopleId: int, AssociatedZoneId: string, ZoneId: string, ZoneSlotId: int, CurrentQueueZone: string,
            ShowZoneId: string, ShowSlotId: int, Found: string }

        """;

    /// <summary>
    /// Reset has no way out, so a zone that was told even once that its person was reset can still
    /// be recognised by its state afterwards.
    /// </summary>
    private const string ZoneGraph = """
        variables: { ZoneId: string, OnAir: bool, WorkerReady: { bool: true } }
        states: { Idle: { on: { PEOPLE_RESET: Reset } }, Reset: {} }
        """;

    /// <param name="graph">Everyone's graph, without its variables.</param>
    public PeopleStudio(string graph = "states: { Idle: {} }") : base(Variables + graph)
    {
        Money = 10_000;
        // Tests change the Cleaner through index 0, so it has to stay first.
        PeopleTemplates.AddRange(
            new() { id = "Cleaner", type = "Cleaner", entryTime = 900, exitTime = 1800 },
            new() { id = "Host", type = "Host", workerType = WorkerTypes.Host, entryTime = 900, exitTime = 1800 },
            new() { id = "Star", type = "Host", workerType = WorkerTypes.Host, cardId = "Card" },
            new() { id = "Filmer", type = "Filmer", workerType = WorkerTypes.Filmer },
            new() { id = "Spectator", type = "Spectator", workerType = WorkerTypes.Spectator });
        Card = new(new CardStaticModel
        {
            id = "Card",
            maxLevel = 5,
            statId = "PROFIT",
            statBonus = [10, 20, 30],
            favSpot = "Desk",
            associatedSpotStatId = "PROFIT",
            associatedSpotStatBonus = [1, 2, 3],
        });
        // Times are written as hours and minutes in one number: 1015 is 10:15, and 130 is an hour
        // and a half, which puts the call for hosts at 08:45.
        ShowTemplate = new()
        {
            id = "News",
            type = "News",
            startTimes = [30, 1015],
            duration = 100,
            controlTableStaticId = "Table",
            workerEntryTime = 700,
            workerExitTime = 1300,
            anticipationTypes = [WorkerTypes.Host],
            anticipationTimes = [130],
        };

        GraphLibrary.Current.Register(typeof(KesPeopleController).Assembly);
        Host.Root.AddChild("Floor").Add(new PathGrid { Size = new Vector2(30) }).Scan();
        Host.Root.Add(new Ticker(this));
        // The look service below answers with the prefix Look, the suffix 7 and the show's type as
        // folder, so a look for the news is sought as News/Look_07.
        foreach (var folder in (string[])["DEFAULT", "News"]) Catalog.Add($"{folder}/Look_07", new Blueprint("Look", BuildLook));

        // Bindings and answers must be in place before the first Get below, since the services
        // resolved there depend on them.
        BindStaff();
        AnswerPorts();
        Get<IParticlePoolService>().Initialize();
        Get<IHappinessCalculatorService>().Initialize();
        People.Initialize();
    }

    public EmployeesSystem Employees => Get<EmployeesSystem>();

    /// <summary>
    /// Read afresh on each call to the port, so a test may change it after the studio is built.
    /// </summary>
    public bool IsOnCityEvent { get; set; }

    public bool CanLoseHappiness { get; set; } = true;

    /// <summary>What the employees' listener has heard.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Needs a person who still has a view, because the graph runs on the view's node.
    /// </summary>
    public static string? StateOf(KesPeopleController person) => person.View!.Node.Require<GraphRunner>().StateName;

    public static string? StateOf(KesZoneController zone) => zone.View.Fsm!.Runner.StateName;

    /// <summary>
    /// Expects the spawn to succeed. A test of a refused spawn calls the people system itself. The
    /// graph is started here, so actions of its first state may already have run on return.
    /// </summary>
    public KesPeopleController Spawn(string templateId = "Cleaner")
    {
        var person = SpawnPerson(templateId)!;
        person.InitializeFSM();
        return person;
    }

    public void SetTime(int time)
    {
        Get<TimeService>().SetGameTime(time);
        // A tick of zero length lets the time service work with the new time without moving it on.
        Get<TimeService>().Tick(0);
    }

    /// <summary>A built zone with a queue, whose type is its id up to any underscore and whose graph notes a reset.</summary>
    public KesZoneController AddZone(string id, KesZoneController? parent = null, params KesSlotType[] slots)
    {
        // Counter_1 and Counter_2 both become the type Counter but keep a template each, while an
        // id without an underscore is its own type.
        var type = id.Split('_')[0];
        ZoneTemplates[id] = new KesZoneStaticModel
        {
            id = id, zoneType = type, maxLevel = 4, queueCapacity = 3, jobDuration = [5], maxFill = 10, fillByUse = 1,
            controllerType = type switch { "ShowRoom" => "Room", "Table" => "ControlTable", _ => type },
        };
        // Two looks are registered, so a zone has a second one to change to.
        foreach (var look in (string[])["00", "01"]) Catalog.Add($"{id}_{look}", new Blueprint(id, static _ => { }));

        // The template just stored is counted, so z is -4 with one template and -2 with two. Zones
        // thus stand in a row, two units apart.
        var node = Host.Root.AddChild(id, new Vector3(3, 0, 2 * ZoneTemplates.Count - 6));
        // All slots of a zone share one spot, a unit to the side of it, so tests must tell them
        // apart by object and not by position.
        foreach (var slot in slots) node.AddChild("Slot", Vector3.UnitX).Add(new KesSlotView { SlotType = slot });
        var line = node.AddChild("Line").Add(new QueueView());
        // Places run from 0 to -1.5 on the x axis, half a unit apart, with the head of the queue
        // at the zone itself.
        for (var i = 0; i < 4; i++) line.Node.AddChild("Place", new Vector3(-0.5f * i, 0, 0));

        node.Add<RefillableView>();
        var fsm = AddGraph(node, ZoneGraph);
        // Any type that ends in Room gets the room's view, ShowRoom as well as Room.
        var isRoom = type.EndsWith("Room", StringComparison.Ordinal);
        KesZoneView view = isRoom
            ? new RoomView { Id = id, TemplateId = id, BlueprintFolder = "", BlueprintPrefix = id, QueueView = line, Fsm = fsm }
            : new KesZoneView
            {
                Id = id, TemplateId = id, BlueprintFolder = "", BlueprintPrefix = id, QueueView = line, Fsm = fsm,
            };
        // The creator works from the finished view and registers the zone, which is why it can be
        // looked up by id right after.
        Get<KesZoneCreator>().CreateZones([node.Add(view)]);

        var zone = this[id];
        // The level has to be set before the look for the current level is shown.
        zone.Model.Level = 1;
        parent?.Hierarchy.Add(zone);
        zone.ShowViewCurrentLevel();
        return zone;
    }

    /// <summary>A news show at 00:30 and 10:15 that calls hosts an hour and a half early, and the one spot in its room.</summary>
    public (ShowController Show, KesZoneController Spot) AddShow()
    {
        // The show's template names this table as its control table, and the room and the spot are
        // also built before the show is created.
        AddZone("Table");
        var room = AddZone("ShowRoom", null, KesSlotType.ForBoxOfficeCheck);
        var spot = AddZone("Desk", room, KesSlotType.ForInternalWorker);
        return (Get<ShowsSystem>().Create("ShowRoom", "News")!, spot);
    }

    BlueprintCollectionLoader IPeopleVisualBlueprintsService.CreateBlueprintLoader(KesPeopleType peopleType, Node container) =>
        new(IPeopleVisualBlueprintsService.DEFAULT_ID, "Look", container);

    int IPeopleVisualBlueprintsService.CalculateBlueprintsCount(KesPeopleType peopleType) => 7;

    int IPeopleVisualBlueprintsService.SelectRandomBlueprintSuffix(KesPeopleType peopleType) => 7;

    string IPeopleVisualBlueprintsService.GetFolderPath(KesPeopleType peopleType, string showType) => showType;

    string IPeopleVisualBlueprintsService.GetPrefix(KesPeopleType peopleType, string showType) => "Look";

    /// <summary>
    /// Gives null for a template whose person is not an employee, as well as for a refused spawn.
    /// </summary>
    EmployeeController? IEmployeeSpawnService.SpawnEmployee(string templateId) => SpawnPerson(templateId) as EmployeeController;

    void IEmployeeSpawnService.DespawnEmployee(EmployeeController employee) => People.Despawn(employee.Model.Id);

    /// <summary>
    /// Only the name comes back from a record; the rest of the employee stays as it was spawned.
    /// </summary>
    void IEmployeeSaveService.LoadEmployeeData(EmployeeController employee, EmployeePersistentModel record) =>
        employee.Model.NameId = record.nameId;

    EmployeePersistentModel IEmployeeSaveService.SaveEmployeeData(EmployeeController employee) => new(employee.Model);

    private void BindStaff()
    {
        Container.Install<EmployeesModuleInstaller>();
        Container.Install<HappinessModuleInstaller>();
        // The angry effect loops, so it is still playing whenever a test looks at it, while the
        // happy one ends by itself.
        Container.Install(new ParticlesModuleInstaller(
            Host.Root.AddChild("Effects"), [Effect(ParticleNames.PeopleHappy, false), Effect(ParticleNames.PeopleAngry, true)]));

        var body = new Blueprint("Person", BuildPerson);
        // Replaces the binding made earlier. Each kind of person gets a pool of its own, but all
        // are filled from the same body, so the kind makes no difference to the view.
        Container.Rebind<IPeopleViewsPoolService>().To<KesPeopleViewsPoolService>().WithArguments(
            Host.Root.AddChild("People"),
            new KesPeopleViewsPoolService.Settings
            {
                PoolsSetup = Array.ConvertAll(
                    Enum.GetValues<KesPeopleType>(),
                    type => new KesPeopleViewsPoolService.PoolSetup { PeopleType = type, Blueprint = body }),
            });

        Container.Bind<IPeopleVisualBlueprintsService>().ToInstance(this);
        Container.Bind<IEmployeeSpawnService>().ToInstance(this);
        Container.Bind<IEmployeeSaveService>().ToInstance(this);
    }

    private void AnswerPorts()
    {
        var camera = Host.Root.AddChild("Camera").Add<SceneCamera>();
        var table = new CityStaticModel { employeeCost = [100, 250, 600], roomClearPercent = 0.5f };
        // Only the model is real. Code that reaches for another part of the city would meet a
        // null.
        var city = new CityController(new CityModel(1, table), null!, null!, null!, null!, null!, null!, null!, null!, null!);
        var balance = new HappinessBalanceStaticModel
        {
            dirtMinPenalty = 0.02f,
            dirtMaxPenalty = 0.1f,
            zoneUseBonus = 0.05f,
            zoneLevelMultiplier = 0.5f,
            dressingRoomsFullPenalty = 0.3f,
            dressingRoomStarPenalty = 0.1f,
            dressingRoomUseBonus = 0.2f,
        };

        Answer<ICameraService>((_, _) => camera);
        Answer<ICitySystem>((_, _) => city);
        Answer<IHappinessBalanceStaticModelProvider>((_, _) => balance);
        Answer<IHappinessExternalDataProvider>((_, _) => 0.5f);
        // Each global stat reads 25, which as a percentage turns a walking speed of 2 into 2.5.
        Answer<IGlobalStatsService>((_, _) => 25f);
        Answer<IEmployeesEventDataService>((_, _) => IsOnCityEvent);
        Answer<IEmployeeHappinessLockService>((_, _) => CanLoseHappiness);
        // Notes the name of each call in order and drops its arguments.
        Answer<IEmployeesEventsListener>((name, _) =>
        {
            Heard.Add(name);
            return null;
        });
    }

    private void BuildPerson(Node node)
    {
        AddGraph(node, PersonGraph);
        node.Add<PathRequester>();
        node.Add<KesPeopleView>();
    }

    private static void BuildLook(Node node)
    {
        AddAnimator(node);
        // The key point sits two units above the feet, which is where effects and alerts that ask
        // for AlertPoint appear.
        node.Add(new KeyTransformsContainer { KeyTransforms = [new("AlertPoint", node.AddChild("Head", Vector3.UnitY * 2))] });
    }

    private static Blueprint Effect(string name, bool loops) => new(name, node =>
    {
        node.Add(new ParticleEmitter { Loop = loops });
        node.Add<PooledParticle>();
    });

    private sealed class Ticker(PeopleStudio studio) : Component
    {
        /// <summary>
        /// Walking is brought up to date first, then the timed jobs, then the people, so people act
        /// on what this frame's walking and jobs have already changed.
        /// </summary>
        protected override void OnUpdate()
        {
            studio.Get<UnitWalkSystem>().ProcessEvents();
            studio.Get<UnitWalkSystem>().StartJob(Frame.Delta);
            studio.Get<ITimedJobsSystem>().Tick(Frame.Delta);
            studio.People.Tick(Frame.Delta);
        }
    }
}
