using System.Reflection;
using Brantol.BlueprintLoader;
using Brantol.Core.Server;
using Brantol.Engine.Animation;
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.Engine.Rendering;
using Brantol.FSM;
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.DressingRoom.Alerts;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Employees.Secondary;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Happiness;
using Brantol.Kes.Modules.Happiness.Primary;
using Brantol.Kes.Modules.Happiness.Secondary;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Rooms.Secondary;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Statistics;
using Brantol.Kes.Modules.Stats;
using Brantol.Kes.Modules.Zones;
using Brantol.Kes.Modules.Zones.Secondary;
using Brantol.People;
using Brantol.People.Primary;
using Brantol.People.Secondary;
using Brantol.Queue.Runtime;
using Brantol.Time;
using Brantol.Time.Secondary;
using Brantol.TimedJobs;
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;
using Brantol.Walk;
using Brantol.Zones;
using Brantol.Zones.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Tests.Modules;

/// <summary>Real people, zones, shows and clock on an open floor. It stands in for the game layer's ports.</summary>
internal sealed class PeopleStudio : IDisposable, IPeopleStaticModelsService, IPeopleModelFactory, IPeopleControllerFactory,
    IPeopleVisualBlueprintsService, IZoneModelFactory, IZoneControllerFactory, IShowModelFactory, IShowControllerFactory,
    IEmployeeSpawnService, IEmployeeSaveService
{
    private const string Variables = """
        variables:
          { PeopleId: int, AssociatedZoneId: string, ZoneId: string, ZoneSlotId: int, CurrentQueueZone: string,
            ShowZoneId: string, ShowSlotId: int, Found: string }

        """;

    private readonly Container _container = new();
    private readonly Dictionary<string, KesZoneStaticModel> _zoneTemplates = [];
    private readonly string _graph;

    /// <param name="graph">Everyone's graph, without its variables.</param>
    public PeopleStudio(string graph = "states: { Idle: {} }")
    {
        _graph = Variables + graph;
        GraphLibrary.Current.Register(typeof(KesPeopleController).Assembly);
        Host.Root.AddChild("Floor").Add(new PathGrid { Size = new Vector2(30) }).Scan();
        Host.Root.Add(new Ticker(this));
        foreach (var folder in (string[])["DEFAULT", "News"]) Catalog.Add($"{folder}/Look_07", new Blueprint("Look", BuildLook));

        BindModules();
        BindPorts();
        Get<IParticlePoolService>().Initialize();
        Get<IHappinessCalculatorService>().Initialize();
        People.Initialize();
    }

    public HeadlessHost Host { get; } = new();

    public IPeopleSystem People => Get<IPeopleSystem>();

    public EmployeesSystem Employees => Get<EmployeesSystem>();

    public List<KesPeopleStaticModel> Templates { get; } =
    [
        new() { id = "Cleaner", type = "Cleaner", entryTime = 900, exitTime = 1800 },
        new() { id = "Host", type = "Host", workerType = WorkerTypes.Host, entryTime = 900, exitTime = 1800 },
        new() { id = "Star", type = "Host", workerType = WorkerTypes.Host, cardId = "Card" },
        new() { id = "Filmer", type = "Filmer", workerType = WorkerTypes.Filmer },
        new() { id = "Spectator", type = "Spectator", workerType = WorkerTypes.Spectator },
    ];

    public EmployeeCardModel Card { get; } = new(new CardStaticModel
    {
        id = "Card",
        maxLevel = 5,
        statId = "PROFIT",
        statBonus = [10, 20, 30],
        favSpot = "Desk",
        associatedSpotStatId = "PROFIT",
        associatedSpotStatBonus = [1, 2, 3],
    });

    public double Money { get; set; } = 10_000;

    public bool IsOnCityEvent { get; set; }

    public bool CanLoseHappiness { get; set; } = true;

    /// <summary>What the employees' listener has heard.</summary>
    public List<string> Heard { get; } = [];

    public T Get<T>() => _container.Resolve<T>();

    public void Dispose() => Host.Dispose();

    public static string? StateOf(KesPeopleController person) => person.View!.Node.Require<GraphRunner>().StateName;

    public static string? StateOf(KesZoneController zone) => zone.View.Fsm!.Runner.StateName;

    public KesPeopleController Spawn(string templateId = "Cleaner")
    {
        var person = (KesPeopleController)People.Spawn(People.GenerateUniqueId(), templateId)!;
        person.InitializeFSM();
        return person;
    }

    public void SetTime(int time)
    {
        Get<TimeService>().SetGameTime(time);
        Get<TimeService>().Tick(0);
    }

    /// <summary>A built zone with a queue, whose type is its id up to any underscore and whose graph notes a reset.</summary>
    public KesZoneController AddZone(string id, KesZoneController? parent = null, params KesSlotType[] slots)
    {
        var type = id.Split('_')[0];
        _zoneTemplates[id] = new KesZoneStaticModel
        {
            id = id, zoneType = type, maxLevel = 4, queueCapacity = 3, jobDuration = [5], maxFill = 10, fillByUse = 1,
        };
        foreach (var look in (string[])["00", "01"]) Catalog.Add($"{id}_{look}", new Blueprint(id, static _ => { }));

        var node = Host.Root.AddChild(id, new Vector3(3, 0, 2 * _zoneTemplates.Count - 6));
        foreach (var slot in slots) node.AddChild("Slot", Vector3.UnitX).Add(new KesSlotView { SlotType = slot });
        var row = node.AddChild("Line").Add(new QueueView());
        for (var i = 0; i < 4; i++) row.Node.AddChild("Place", new Vector3(-0.5f * i, 0, 0));

        node.Add(new GraphRunner
        {
            Definition = GraphLibrary.Current.Parse("""
                variables: { ZoneId: string, OnAir: bool, WorkerReady: { bool: true } }
                states: { Idle: { on: { PEOPLE_RESET: Reset } }, Reset: {} }
                """),
        });
        node.Add<RefillableView>();
        var fsm = node.Add<Fsm>();
        var view = node.Add<KesZoneView>(type.EndsWith("Room", StringComparison.Ordinal)
            ? new RoomView { Id = id, TemplateId = id, BlueprintFolder = "", BlueprintPrefix = id, QueueView = row, Fsm = fsm }
            : new KesZoneView { Id = id, TemplateId = id, BlueprintFolder = "", BlueprintPrefix = id, QueueView = row, Fsm = fsm });
        _container.Instantiate<KesZoneCreator>().CreateZones([view]);

        var zone = (KesZoneController)Get<IZonesSystem>().Find(id)!;
        zone.Model.Level = 1;
        parent?.Hierarchy.Add(zone);
        zone.ShowViewCurrentLevel();
        return zone;
    }

    /// <summary>A news show at 00:30 and 10:15 that calls hosts an hour and a half early, and the one spot in its room.</summary>
    public (ShowController Show, KesZoneController Spot) AddShow()
    {
        AddZone("Table");
        var room = AddZone("ShowRoom", null, KesSlotType.ForBoxOfficeCheck);
        var spot = AddZone("Desk", room, KesSlotType.ForInternalWorker);
        return (Get<ShowsSystem>().Create("ShowRoom", "News")!, spot);
    }

    PeopleStaticModel? IPeopleStaticModelsService.FindPeopleStaticModel(string id) => FindTemplate(id);

    PeopleModel? IPeopleModelFactory.CreateModel(int id, string templateId) => FindTemplate(templateId) switch
    {
        null => null,
        { workerType: "" } template => new KesPeopleModel(id, template),
        { workerType: WorkerTypes.Spectator } template => new SpectatorModel(id, template),
        var template => new EmployeeModel(id, template, template.cardId is "" ? null : Card),
    };

    PeopleController IPeopleControllerFactory.CreateController(PeopleModel model) => model switch
    {
        EmployeeModel => _container.Instantiate<EmployeeController>(model),
        SpectatorModel => _container.Instantiate<SpectatorController>(model),
        _ => _container.Instantiate<KesPeopleController>(model),
    };

    BlueprintCollectionLoader IPeopleVisualBlueprintsService.CreateBlueprintLoader(KesPeopleType peopleType, Node container) =>
        new(IPeopleVisualBlueprintsService.DEFAULT_ID, "Look", container);

    int IPeopleVisualBlueprintsService.CalculateBlueprintsCount(KesPeopleType peopleType) => 7;

    int IPeopleVisualBlueprintsService.SelectRandomBlueprintSuffix(KesPeopleType peopleType) => 7;

    string IPeopleVisualBlueprintsService.GetFolderPath(KesPeopleType peopleType, string showType) => showType;

    string IPeopleVisualBlueprintsService.GetPrefix(KesPeopleType peopleType, string showType) => "Look";

    ZoneModel IZoneModelFactory.Create(string id, string templateId) => _zoneTemplates[templateId] switch
    {
        { zoneType: "DressingRoom" } template => new DressingRoomModel(id, template),
        { zoneType: "Room" or "ShowRoom" } template => new RoomModel(id, template),
        var template => new KesZoneModel(id, template),
    };

    ZoneController IZoneControllerFactory.Create(ZoneModel model) => model switch
    {
        DressingRoomModel => _container.Instantiate<DressingRoomController>(model),
        RoomModel => _container.Instantiate<RoomController>(model),
        { Id: "Table" } => _container.Instantiate<ControlTableController>(model),
        _ => _container.Instantiate<KesZoneController>(model),
    };

    ShowModel IShowModelFactory.Create(string id, string templateId) => new(id, new ShowStaticModel
    {
        id = templateId,
        type = templateId,
        startTimes = [30, 1015],
        duration = 100,
        controlTableStaticId = "Table",
        workerEntryTime = 700,
        workerExitTime = 1300,
        anticipationTypes = [WorkerTypes.Host],
        anticipationTimes = [130],
    });

    ShowController IShowControllerFactory.Create(ShowModel model) =>
        _container.Instantiate<ShowController>(model, Get<IZonesSystem>().Find(model.Id));

    EmployeeController? IEmployeeSpawnService.SpawnEmployee(string templateId) =>
        People.Spawn(People.GenerateUniqueId(), templateId) as EmployeeController;

    void IEmployeeSpawnService.DespawnEmployee(EmployeeController employee) => People.Despawn(employee.Model.Id);

    void IEmployeeSaveService.LoadEmployeeData(EmployeeController employee, EmployeePersistentModel record) =>
        employee.Model.NameId = record.nameId;

    EmployeePersistentModel IEmployeeSaveService.SaveEmployeeData(EmployeeController employee) => new(employee.Model);

    private KesPeopleStaticModel? FindTemplate(string id) => Templates.Find(template => template.id == id);

    private void BindModules()
    {
        _container.Install<PeopleModuleInstaller>();
        _container.Install<KesPeoplePartsInstaller>();
        _container.Install<ShowExtrasModuleInstaller>();
        _container.Install<EmployeesModuleInstaller>();
        _container.Install<HappinessModuleInstaller>();
        _container.Install<ZonesModuleInstaller>();
        _container.Install<KesSlotsGameInstaller>();
        _container.Install<TimedJobsModuleInstaller>();
        _container.Install<TimedJobsGameDefaultInstaller>();
        _container.Install(new AlertsModuleInstaller(
            Host.Root.AddChild("Alerts"),
            new Dictionary<string, Blueprint> { [KesPeopleAlertsSubController.ALERT_POOL_ID] = new("Alert", BuildAlert) }));
        _container.Install(new ParticlesModuleInstaller(
            Host.Root.AddChild("Effects"), [Effect(ParticleNames.PeopleHappy, false), Effect(ParticleNames.PeopleAngry, true)]));

        var body = new Blueprint("Person", BuildPerson);
        _container.Bind<IPeopleViewsPoolService>().To<KesPeopleViewsPoolService>().WithArguments(
            Host.Root.AddChild("People"),
            new KesPeopleViewsPoolService.Settings
            {
                PoolsSetup = Array.ConvertAll(
                    Enum.GetValues<KesPeopleType>(),
                    type => new KesPeopleViewsPoolService.PoolSetup { PeopleType = type, Blueprint = body }),
            });

        _container.Bind<UnitWalkSystem>();
        _container.Bind<ShowsSystem>();
        _container.Bind<KesZonesService>();
        _container.BindAll<TimeService>();
        _container.Bind<TimeService.Settings>();
        _container.BindFactory<KesZoneJobsSubController.Factory>();
        _container.BindFactory<KesZoneQueueSubController.Factory>();
        _container.BindFactory<KesZoneWorkersSubController.Factory>();
        _container.BindFactory<KesZoneRepairsSubController.Factory>();
        _container.BindFactory<KesZoneAnimationSubController.Factory>();
        _container.BindFactory<RoomDirtSubController.Factory>();
        _container.BindFactory<DressingRoomAlertSubController.Factory>();
        _container.BindFactory<ShowRoomSubController.Factory>();
        _container.BindFactory<ShowSpectatorsSubController.Factory>();
        _container.BindFactory<ShowContestantsSubController.Factory>();
        _container.BindFactory<ShowAlertSubController.Factory>();
        _container.BindFactory<ShowEmployeesSubController.Factory>();
        _container.BindFactory<ShowRecordingTapeSubController.Factory>();
        _container.BindFactory<ShowReportersSubController.Factory>();
    }

    private void BindPorts()
    {
        _container.BindAll<PeopleStudio>().ToInstance(this);

        var camera = Host.Root.AddChild("Camera").Add<SceneCamera>();
        var table = new CityStaticModel { employeeCost = [100, 250, 600], roomClearPercent = 0.5f };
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
        Answer<IGlobalStatsService>((_, _) => 25f);
        Answer<IEmployeesEventDataService>((_, _) => IsOnCityEvent);
        Answer<IEmployeeHappinessLockService>((_, _) => CanLoseHappiness);
        Answer<ITimedJobViewsPool>((_, _) => Host.Root.AddChild("Marker").Add<TimedJobDefaultView>());
        Answer<IEmployeesEventsListener>((name, _) =>
        {
            Heard.Add(name);
            return null;
        });
        Answer<IKesCurrencyController>((name, arguments) =>
        {
            var amount = (double)arguments[0]!;
            if (name == nameof(IKesCurrencyController.SpendMoneyWithTag)) Money -= amount;
            return amount <= Money;
        });

        Answer<ICallGeoIp>();
        Answer<IServerTimeService>();
        Answer<ITimeEventsListener>();
        Answer<IZoneSettings>();
        Answer<IZoneBuildJobViewsPool>();
        Answer<IZonesEventsListenerProxy>();
        Answer<IZonesInSceneService>();
        Answer<IZoneTimedJobEffectsService>();
        Answer<IZoneManagerProvider>();
        Answer<IZoneBreakLockService>();
        Answer<IRoomDirtLockService>();
        Answer<IDressingRoomAlertLockService>();
        Answer<IShowAlertLockService>();
        Answer<IShowEventsListener>();
        Answer<IShowIncomeService>();
        Answer<IShowExtrasSpawnService>();
        Answer<IGameplayStatisticsService>();
        Answer<IKesPeopleScheduleEventsListener>();
    }

    private void Answer<T>(Func<string, object?[], object?>? answer = null) where T : class
    {
        var port = DispatchProxy.Create<T, Port>();
        ((Port)(object)port).Answer = answer;
        _container.Bind<T>().ToInstance(port);
    }

    private void BuildPerson(Node node)
    {
        node.Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(_graph) });
        node.Add<Fsm>();
        node.Add<PathRequester>();
        node.Add<KesPeopleView>();
    }

    private static void BuildLook(Node node)
    {
        var machine = new AnimationMachine().Bool("isMoving").Float("walk_speed");
        machine.State("Idle", null);
        node.Add(new Animator(machine));
        node.Add(new KeyTransformsContainer { KeyTransforms = [new("AlertPoint", node.AddChild("Head", Vector3.UnitY * 2))] });
    }

    private static void BuildAlert(Node node) => node.Add(new AlertView
    {
        Visuals = [.. Enum.GetNames<PeopleAlertType>().Select(name => node.AddChild(name))],
        SequenceTime = 0.1f,
    });

    private static Blueprint Effect(string name, bool loops) => new(name, node =>
    {
        node.Add(new ParticleEmitter { Loop = loops });
        node.Add<PooledParticle>();
    });

    /// <summary>A port that gives one function's answers, or else nothing, false and zero.</summary>
    internal class Port : DispatchProxy
    {
        public Func<string, object?[], object?>? Answer { get; set; }

        protected override object? Invoke(MethodInfo? method, object?[]? arguments) =>
            Answer?.Invoke(method!.Name, arguments!)
            ?? (method!.ReturnType is { IsValueType: true } type && type != typeof(void) ? Activator.CreateInstance(type) : null);
    }

    private sealed class Ticker(PeopleStudio studio) : Component
    {
        protected override void OnUpdate()
        {
            studio.Get<UnitWalkSystem>().ProcessEvents();
            studio.Get<UnitWalkSystem>().StartJob(Frame.Delta);
            studio.Get<ITimedJobsSystem>().Tick(Frame.Delta);
            studio.People.Tick(Frame.Delta);
        }
    }
}
