/*
 * Assembles zones, people, walking, timed jobs and the clock in one container, with this object
 * serving as their template source, event listener, server time and marker pool. A test adds views
 * with AddZoneView, calls CreateZones, and then advances Host, whose updates reach the systems
 * through Ticker. Events are written to Heard as short texts in the order they arrive, so tests
 * compare plain lists. The clock is not part of Ticker and moves only when a test drives it.
 */
using Brantol.BlueprintLoader;
using Brantol.Engine.Animation;
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.Engine.Rendering;
using Brantol.FSM;
using Brantol.People;
using Brantol.People.Primary;
using Brantol.People.Secondary;
using Brantol.Tests.Core;
using Brantol.Time;
using Brantol.Time.Secondary;
using Brantol.TimedJobs;
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;
using Brantol.Walk;
using Brantol.Zones;
using Brantol.Zones.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Tests.Packages;

/// <summary>A small game made of the modules' own defaults, ticked in a game's order, that notes what its ports hear.</summary>
internal sealed class SimWorld : IDisposable, IZoneStaticModelsService, IPeopleStaticModelsService, IZonesEventsListenerProxy,
    ISlotEventsListener, ITimeEventsListener, IServerTimeService, ITimedJobViewsPool
{
    private readonly CoreRig _rig;
    private readonly string _graph;

    /// <param name="graph">What every person does.</param>
    /// <param name="bindMore">Adds or replaces bindings.</param>
    public SimWorld(string graph = "{ variables: { PeopleId: int }, states: { Idle: {} } }", Action<Container>? bindMore = null)
    {
        // Stored in a field because BuildPerson parses it later, when a person is built from the
        // blueprint.
        _graph = graph;
        _rig = new CoreRig(container =>
        {
            // The defaults go in first, so that bindMore can replace them as well as add to them.
            Bind(container);
            bindMore?.Invoke(container);
        });
        // Both assemblies must be registered before BuildPerson parses a graph, since a graph may
        // name types from either.
        GraphLibrary.Current.Register(typeof(ZoneController).Assembly, typeof(SimWorld).Assembly);
        // With the ticker under the root, advancing the host is enough to run the systems.
        Host.Root.Add(new Ticker(this));
    }

    public HeadlessHost Host => _rig.Host;
    public IZonesSystem Zones => Get<IZonesSystem>();
    public IPeopleSystem People => Get<IPeopleSystem>();
    public List<ZoneStaticModel> Templates { get; } = [];
    public List<string> Heard { get; } = [];
    public List<ITimedJobView> Markers { get; } = [];
    public int ServerTimeStamp => 0;

    public T Get<T>() => _rig.Get<T>();

    public void Dispose() => _rig.Dispose();

    /// <summary>Adds the view of a zone whose look for level n has n slots, each depending on the one before.</summary>
    public ZoneView AddZoneView(string id, int level = 0, float[]? buildDuration = null, Node? parent = null)
    {
        // The zone id doubles as the template id, which FindZoneStaticModel searches for. Without
        // a given buildDuration the table is empty, which counts as zero, so a level-up finishes
        // at once.
        Templates.Add(
            new ZoneStaticModel { id = id, zoneType = id, maxLevel = 3, buildDuration = buildDuration ?? [], jobDuration = [2] });
        // Looks 00 to 03 exist and no more: a zone at level 4 finds no blueprint, which ZoneTests
        // uses as its bad content.
        for (var look = 0; look <= 3; look++) AddLook($"{look:00}", slotCount: look);
        AddLook("Building", slotCount: 0);
        return (parent ?? Host.Root).AddChild(id).Add(new ZoneView
        {
            Id = id,
            TemplateId = id,
            InitialLevel = level,
            BlueprintFolder = "Zones",
            BlueprintPrefix = id,
            HighlightMaterial = new Material("Highlight"),
        });

        void AddLook(string suffix, int slotCount) => Catalog.Add($"Zones/{id}_{suffix}", new Blueprint($"{id}_{suffix}", look =>
        {
            look.Add(new MeshRenderer(new MeshBuilder().Build()));
            // Kept inside the blueprint's callback, so each run starts a new chain. For look 02
            // the seat at x = 0 depends on nothing and the seat at x = 1 depends on the first.
            Seat? previous = null;
            for (var i = 0; i < slotCount; i++)
                previous = look.AddChild("Seat", Vector3.UnitX * i).Add(new Seat { SlotDependency = previous });
        }));
    }

    /// <summary>
    /// Call this after adding the views and their templates; a view whose template is missing is
    /// logged and gets no zone.
    /// </summary>
    public void CreateZones() => ((ZonesSystem)Zones).CreateZones();

    public PathGrid AddFloor()
    {
        var grid = Host.Root.AddChild("Floor").Add(new PathGrid { Size = new Vector2(30) });
        // The scan has to follow the placing of the grid, so that callers receive one that is
        // ready for path requests.
        grid.Scan();
        return grid;
    }

    /// <summary>
    /// Spawning takes no position, so the person is teleported afterwards. The null-forgiving mark
    /// rests on "Visitor" being the one id that FindPeopleStaticModel knows.
    /// </summary>
    public PeopleController Spawn(Vector3 position = default)
    {
        var person = People.Spawn(People.GenerateUniqueId(), "Visitor")!;
        person.Navigation.Teleport(position, Quaternion.Identity);
        return person;
    }

    public ZoneStaticModel? FindZoneStaticModel(string id) => Templates.Find(template => template.id == id);

    public PeopleStaticModel? FindPeopleStaticModel(string id) => id == "Visitor" ? new PeopleStaticModel { id = id } : null;

    public void OnZoneClicked(ZoneController zone) => Heard.Add("clicked");

    public void OnZoneBuildStarted(ZoneController zone) => Heard.Add("started");

    public void OnZoneBuildFinished(ZoneController zone) => Heard.Add($"built {zone.Model.Level}");

    public void OnSlotAssigned(SlotController slot) => Heard.Add($"assigned {slot.PersonId}");

    public void OnSlotFreed(SlotController slot) => Heard.Add("freed");

    public void OnGameMinuteElapsed(int unifiedTime) => Heard.Add($"minute {unifiedTime}");

    public void OnGameHourElapsed(int unifiedTime) => Heard.Add($"hour {unifiedTime}");

    public void OnGameDayElapsed(int unifiedTime) => Heard.Add($"day {unifiedTime}");

    /// <summary>
    /// Markers lists the views in use, so a returned one leaves the list while its node stays in
    /// the tree.
    /// </summary>
    public void Despawn(ITimedJobView view) => Markers.Remove(view);

    /// <summary>
    /// Implemented explicitly because a public Spawn() without parameters would win over
    /// Spawn(Vector3 position = default), and world.Spawn() would then give a marker instead of a
    /// person.
    /// </summary>
    ITimedJobView ITimedJobViewsPool.Spawn()
    {
        Markers.Add(Host.Root.AddChild("Marker").Add<TimedJobDefaultView>());
        return Markers[^1];
    }

    private void Bind(Container container)
    {
        container.Install<ZonesModuleInstaller>();
        container.Install<ZonesGameDefaultInstaller>();
        container.Install<TimedJobsModuleInstaller>();
        container.Install<TimedJobsGameDefaultInstaller>();
        container.Install<PeopleModuleInstaller>();
        // Two factors mean one useful speed-up: level 0 runs at 1 and level 1 at 2, so 60 seconds
        // left become 30.
        container.Rebind<IZoneSettings>().ToInstance(new ZoneDefaultSettings { BuildSpeedFactors = [1, 2] });
        container.BindFactory<BlueprintCollectionLoader.Factory>();
        container.Bind<IPeopleModelFactory>().To<PeopleModelDefaultFactory>();
        container.Bind<IPeopleControllerFactory>().To<PeopleControllerDefaultFactory>();
        container.Bind<IPeopleViewsPoolService>().To<PeopleViewsPoolDefaultService>()
            .WithArguments(new Blueprint("Person", BuildPerson));
        container.Bind<UnitWalkSystem>();
        container.BindAll<TimeService>();
        // Only "US" gets the twelve-hour format; ClockTests relies on "ES" being absent here.
        container.Bind<TimeService.Settings>().ToInstance(new TimeService.Settings { CountryCodesWithAMPMFormat = ["US"] });
        container.Bind<IZoneStaticModelsService>().ToInstance(this);
        container.Bind<IPeopleStaticModelsService>().ToInstance(this);
        container.Bind<IZonesEventsListenerProxy>().ToInstance(this);
        container.Bind<ISlotEventsListener>().ToInstance(this);
        container.Bind<ITimeEventsListener>().ToInstance(this);
        container.Bind<IServerTimeService>().ToInstance(this);
        container.Bind<ITimedJobViewsPool>().ToInstance(this);
    }

    private void BuildPerson(Node node)
    {
        var machine = new AnimationMachine().Bool("isMoving").Float("walk_speed").Trigger("wave");
        machine.State("Idle", null);
        node.Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(_graph) });
        // The initializer adds the Fsm, path requester and animator to the node first, so the view
        // is complete when it is added itself.
        node.Add(new PeopleDefaultView
        {
            Speed = 2,
            RotationSpeed = 180,
            Fsm = node.Add<Fsm>(),
            PathfindingRequester = node.Add<PathRequester>(),
            Animator = node.Add(new Animator(machine)),
        });
    }

    /// <summary>
    /// The seats share one type, so tests tell slots apart by index and dependency.
    /// </summary>
    private sealed class Seat : SlotView
    {
        public override int Type => 1;
    }

    private sealed class Ticker(SimWorld world) : Component
    {
        protected override void OnUpdate()
        {
            // Walking goes first: events left from the last step are handled, then units move, so
            // jobs, people and zones tick after this frame's movement. WalkTests.Run keeps the
            // same order for its two calls.
            world.Get<UnitWalkSystem>().ProcessEvents();
            world.Get<UnitWalkSystem>().StartJob(Frame.Delta);
            world.Get<ITimedJobsSystem>().Tick(Frame.Delta);
            world.People.Tick(Frame.Delta);
            world.Zones.Tick(Frame.Delta);
        }
    }
}
