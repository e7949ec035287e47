using System.Reflection;
using Brantol.Engine.Animation;
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.Engine.Rendering;
using Brantol.FSM;
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Machines.Secondary;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Rooms.Secondary;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Stats;
using Brantol.Kes.Modules.Zones;
using Brantol.Kes.Modules.Zones.Secondary;
using Brantol.People;
using Brantol.People.Primary;
using Brantol.People.Secondary;
using Brantol.Queue.Runtime;
using Brantol.Time.Primary;
using Brantol.TimedJobs;
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;
using Brantol.Walk;
using Brantol.Zones;
using Brantol.Zones.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Tests.Modules;

/// <summary>Real zones, jobs and people in a scene of the test's making. It plays the game's part behind their ports.</summary>
internal sealed class ZoneRig : IDisposable, IZoneModelFactory, IZoneControllerFactory, IPeopleModelFactory, IPeopleControllerFactory,
    IZoneManagerProvider, IZoneBreakLockService, IRoomDirtLockService, IMachineUseLockService, ITimedJobViewsPool
{
    private static readonly string[] CountedEvents =
    [
        "INITIALIZE", "QUEUE_ENTER", "QUEUE_CLOSE", "QUEUE_FINISH", "QUIT_JOB", "USING_FINISHED", "JOB_FINISHED", "ZONE_BROKEN",
        "MACHINE_USE", "MACHINE_REFILL",
    ];

    // Counts each event in the variable of its name.
    private static readonly string CountingGraph = $$"""
        variables:
          ZoneId: string
          PeopleId: int
          AssociatedZoneId: string
          CurrentQueueZone: string
        {{ForEachEvent(name => $"  {name}: int")}}
        on:
        {{ForEachEvent(name => $"  {name}: Heard_{name}")}}
        states:
          Idle: {}
        {{ForEachEvent(name => $"  Heard_{name}: {{ do: [ AddToInt: {{ variable: ${name} }} ] }}")}}
        """;

    private readonly Dictionary<string, KesZoneStaticModel> _templates = [];

    public ZoneRig() => Bind(Container);

    public HeadlessHost Host { get; } = new() { FrameTime = 0.1f };
    public Container Container { get; } = new();
    public IZonesSystem Zones => Container.Resolve<IZonesSystem>();
    public IPeopleSystem People => Container.Resolve<IPeopleSystem>();
    public IZonesSystemSaveService Records => Container.Resolve<IZonesSystemSaveService>();

    /// <summary>While set, nothing breaks, gets dirty or runs out with use.</summary>
    public bool IsLocked { get; set; }

    public double Money { get; set; }
    public HashSet<string> Managers { get; } = [];
    public Dictionary<string, float> GlobalEffects { get; } = [];
    public List<ITimedJobView> JobViews { get; } = [];

    public KesZoneController this[string id] => (KesZoneController)Zones.Find(id)!;

    public static int Heard(KesZoneController zone, string eventName) => zone.View.Fsm!.GetInt(eventName);

    public static int Heard(KesPeopleController person, string eventName) => person.Fsm!.GetInt(eventName);

    public void Dispose() => Host.Dispose();

    /// <summary>Adds a zone's view, with a queue and a graph. Each of its looks has one slot, and whatever else is furnished.</summary>
    public KesZoneView Add(string id, KesZoneStaticModel template, int level = 1, KesZoneView? parent = null, Action<Node>? furnish = null)
    {
        template.id = id;
        if (template.maxLevel == 0) template.maxLevel = 3;
        _templates[id] = template;

        Catalog.Add($"Zones/{id}_Building", new Blueprint("Building", _ => { }));
        for (var look = 0; look <= template.maxLevel; look++)
        {
            Catalog.Add($"Zones/{id}_{look:00}", new Blueprint(id, root =>
            {
                root.AddChild("Slot", Vector3.UnitX).Add(new KesSlotView { SlotType = KesSlotType.ForUse });
                furnish?.Invoke(root);
            }));
        }

        var node = new Node(id);
        var fsm = AddGraph(node.AddChild("Graph"));
        var queue = node.AddChild("Queue").Add<QueueView>();
        for (var place = 0; place < 4; place++) queue.AddPoint();
        node.Add<RefillableView>();

        var view = node.Add(template.controllerType switch
        {
            "Room" => new RoomView
            {
                Id = id, TemplateId = id, BlueprintFolder = "Zones", BlueprintPrefix = id, InitialLevel = level, Fsm = fsm,
            },
            "Machine" => new MachineView
            {
                Id = id, TemplateId = id, BlueprintFolder = "Zones", BlueprintPrefix = id, InitialLevel = level, Fsm = fsm,
            },
            _ => new KesZoneView
            {
                Id = id, TemplateId = id, BlueprintFolder = "Zones", BlueprintPrefix = id, InitialLevel = level, Fsm = fsm,
                QueueView = queue, HighlightMaterial = new Material("Highlight"),
            },
        });
        (parent?.Node ?? Host.Root).AddChild(node);
        return view;
    }

    /// <summary>Makes the zones of all views added so far.</summary>
    public void Open()
    {
        Container.Resolve<KesZoneCreator>().CreateZones(Host.Root.GetAllInChildren<KesZoneView>());
        Container.Resolve<KesZoneResolver>().ResolveHierarchy();
    }

    /// <summary>For a test that needs just one zone.</summary>
    public KesZoneController Open(KesZoneStaticModel template, int level = 1, Action<Node>? furnish = null)
    {
        Add("Zone", template, level, furnish: furnish);
        Open();
        return this["Zone"];
    }

    public KesPeopleController Spawn() => (KesPeopleController)People.Spawn(People.GenerateUniqueId(), "Worker")!;

    public void Advance(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Host.FrameTime); frame++)
        {
            Host.Step();
            Container.Resolve<ITimedJobsSystem>().Tick(Host.FrameTime);
            Zones.Tick(Host.FrameTime);
        }
    }

    ZoneModel? IZoneModelFactory.Create(string id, string templateId) => _templates[templateId] switch
    {
        { controllerType: "Room" } template => new RoomModel(id, template),
        { controllerType: "Machine" } template => new MachineModel(id, template),
        var template => new KesZoneModel(id, template),
    };

    ZoneController? IZoneControllerFactory.Create(ZoneModel model) => model switch
    {
        RoomModel => Container.Instantiate<RoomController>(model),
        MachineModel => Container.Instantiate<MachineController>(model),
        KesZoneModel { Template.controllerType: "SharedQueueZone" } => Container.Instantiate<SharedQueueZoneController>(model),
        _ => Container.Instantiate<KesZoneController>(model),
    };

    PeopleModel? IPeopleModelFactory.CreateModel(int id, string templateId) =>
        templateId == "Worker" ? new KesPeopleModel(id, new() { id = templateId, visualSuffix = "01", hourlySalary = 40 }) : null;

    PeopleController IPeopleControllerFactory.CreateController(PeopleModel model) => Container.Instantiate<KesPeopleController>(model);

    bool IZoneManagerProvider.IsManagerHired(string id) => Managers.Contains(id);

    bool IZoneBreakLockService.CanBreakZone() => !IsLocked;

    bool IRoomDirtLockService.CanDirtRoom() => !IsLocked;

    bool IMachineUseLockService.CanUseMachine() => !IsLocked;

    ITimedJobView ITimedJobViewsPool.Spawn()
    {
        JobViews.Add(Host.Root.AddChild("Job").Add<TimedJobDefaultView>());
        return JobViews[^1];
    }

    void ITimedJobViewsPool.Despawn(ITimedJobView view) => JobViews.Remove(view);

    private static string ForEachEvent(Func<string, string> line) => string.Join('\n', CountedEvents.Select(line));

    private static Fsm AddGraph(Node node)
    {
        node.Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(CountingGraph) });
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
            Fsm = AddGraph(node),
            PathfindingRequester = node.Add<PathRequester>(),
            Animator = node.Add(new Animator(machine)),
        });
    }

    private void Bind(Container container)
    {
        container.BindAll<ZoneRig>().ToInstance(this);
        container.Install<ZonesModuleInstaller>();
        container.Install<KesSlotsGameInstaller>();
        container.Install<TimedJobsModuleInstaller>();
        container.Install<TimedJobsGameDefaultInstaller>();
        container.Bind<IZoneSettings>().To<KesZoneSettings>();
        container.Bind<IZoneBuildJobViewsPool>().To<ZoneBuildJobViewsDefaultPool>();
        container.BindFactory<KesZoneJobsSubController.Factory>();
        container.BindFactory<KesZoneQueueSubController.Factory>();
        container.BindFactory<KesZoneWorkersSubController.Factory>();
        container.BindFactory<KesZoneRepairsSubController.Factory>();
        container.BindFactory<KesZoneAnimationSubController.Factory>();
        container.BindFactory<RoomDirtSubController.Factory>();
        container.BindFactory<MachineLoadSubController.Factory>();
        container.Bind<KesZoneCreator>();
        container.Bind<KesZoneResolver>();
        container.Bind<KesZonesService>();
        container.Bind<IZonesSystemSaveService>().To<ZonesSystemSaveService>();
        container.Bind<KesZonePersistenceService>();
        container.Bind<RoomPersistenceService>();
        container.Bind<MachinePersistenceService>();

        container.Install<PeopleModuleInstaller>();
        container.Install<KesPeoplePartsInstaller>();
        container.Bind<IPeopleViewsPoolService>().To<PeopleViewsPoolDefaultService>().WithArguments(new Blueprint("Person", BuildPerson));
        container.Bind<UnitWalkSystem>();
        container.BindFactory<TimedAlertController.Factory>();
        container.Bind<ShowsSystem>();

        Answer<IGlobalStatsService>((_, arguments) => GlobalEffects.GetValueOrDefault((string)arguments[0]!));
        Answer<IKesCurrencyController>((method, arguments) => Pay((double)arguments[0]!, method.StartsWith("Spend", StringComparison.Ordinal)));
        Answer<ITimeService>();
        Answer<IShowModelFactory>();
        Answer<IShowControllerFactory>();
        Answer<IKesPeopleScheduleEventsListener>();
        Answer<IParticlePoolService>();
        Answer<ICameraService>();
    }

    private bool Pay(double price, bool isSpent)
    {
        if (price > Money) return false;

        if (isSpent) Money -= price;
        return true;
    }

    private void Answer<TPort>(Func<string, object?[], object?>? answer = null) where TPort : class
    {
        var port = DispatchProxy.Create<TPort, Port>();
        ((Port)(object)port).Answer = answer;
        Container.Bind<TPort>().ToInstance(port);
    }

    /// <summary>Stands behind a wide port of which zones use little or nothing.</summary>
    public class Port : DispatchProxy
    {
        public Func<string, object?[], object?>? Answer { get; set; }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Answer?.Invoke(targetMethod!.Name, args!);
    }
}
