/*
 * Runs the vehicles system with a real walk system and a bare view, Chassis, that moves a scene
 * node. The test class plays the view pool, the blueprint service and the arrival listener. Drive
 * advances the walk system, the vehicles and the scene together, frame by frame. The walk
 * controller reports navigation to the chassis, which passes it on to whoever listens, and the
 * graph's state then shows whether the vehicle is under way. Timings follow from the chassis speed
 * of 5, so a path of 10 takes 2 seconds.
 */
using Brantol.BlueprintLoader;
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.FSM;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Primary;
using Brantol.Kes.Modules.Vehicles.Secondary;
using Brantol.Time.Secondary;
using Brantol.Walk;
using Brantol.Zones.Secondary;

namespace Brantol.Tests.Modules;

public sealed class VehiclesTests : IDisposable, IVehicleViewsPool, IVehicleViewBlueprintsService, IVehicleListener
{
    /// <summary>
    /// The two navigation events switch between the states, so the state's name tells whether the
    /// vehicle is moving.
    /// </summary>
    private const string Graph = """
        variables: { VehicleId: int }
        states:
          Standing: { on: { NAVIGATION_STARTED: Driving } }
          Driving: { on: { NAVIGATION_COMPLETED: Standing } }
        """;

    private readonly HeadlessHost _host = new();
    private readonly UnitWalkSystem _walk = new();
    private readonly IVehiclesSystem _vehicles;
    private readonly List<string?> _statesOnArrival = [];

    public VehiclesTests()
    {
        var container = new Container();
        container.Install<VehiclesModuleInstaller>();
        container.Bind<IVehicleViewsPool>().ToInstance(this);
        container.Bind<IVehicleViewBlueprintsService>().ToInstance(this);
        _vehicles = container.Resolve<IVehiclesSystem>();
        _vehicles.Initialize();
        _walk.Initialize(0);
    }

    void IDisposable.Dispose() => _host.Dispose();

    [Fact]
    public void AVehicleTurnsWithItsPathAndMayBeRemovedAsItArrives()
    {
        var car = _vehicles.Create("Car");
        car.PlaceInPathWithAutoremove([Vector3.Zero, new(10, 0, 0)], listener: null, this);
        var body = car.View!.Transform;

        Drive(seconds: 1.5f);
        // After 1.5 of 2 seconds the car is still on its way, and it already faces along the path.
        Assert.Equal("Driving", body.Require<GraphRunner>().StateName);
        Assert.Equal(1, body.Forward.X, 0.001f);

        Drive(seconds: 1);
        Assert.Equal(10, body.Position.X, 0.001f);
        // The state was read inside the arrival callback, so the graph must have left Driving
        // before the listener is told.
        Assert.Equal(["Standing"], _statesOnArrival);
        Assert.Null(_vehicles.Find(0));
        // The first car had id 0, and its id is not given out again after removal.
        Assert.Equal(1, _vehicles.Create("Car").Model.Id);
    }

    [Fact]
    public void AManoeuvreTakesItsLengthOverTheSpeedAndEndsFacingAsItsLastPoint()
    {
        var car = _vehicles.Create("Car");
        var body = car.SpawnInWorld()!.Transform;
        var bay = _host.Root.AddChild("Bay", new Vector3(0, 0, -10));
        bay.EulerAngles = new Vector3(0, 90, 0);

        // The result is the duration: 10 units at speed 5 make 2 seconds. The checks at 1.9 and
        // 2.1 seconds lie on either side of it.
        Assert.Equal(2, car.Navigation.MoveThroughPointsWithSequence([bay]));
        Drive(seconds: 1.9f);
        Assert.Equal("Driving", body.Require<GraphRunner>().StateName);

        Drive(seconds: 0.2f);
        Assert.Equal("Standing", body.Require<GraphRunner>().StateName);
        Assert.Equal(bay.Position, body.Position);
        // The bay is turned by 90 degrees, so its forward is +X, although the way there ran along
        // -Z.
        Assert.Equal(1, body.Forward.X, 0.001f);
    }

    /// <summary>
    /// Covers both ways of moving, the manoeuvre and the plain path, since each must stop when the
    /// system is disposed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARemovedVehicleLeavesItsViewStill(bool isParking)
    {
        var car = _vehicles.Create("Car");
        var body = car.SpawnInWorld()!.Transform;
        if (isParking) car.Navigation.MoveThroughPointsWithSequence([_host.Root.AddChild("Bay", new Vector3(10, 0, 0))]);
        else car.Navigation.MoveThrough([Vector3.Zero, new(10, 0, 0)]);
        // Covers about 1 of the 10 units, so the vehicle is in mid-journey when the system goes.
        Drive(seconds: 0.2f);

        _vehicles.Dispose();
        var pose = body.WorldMatrix;
        Drive(seconds: 1);

        Assert.Equal(pose, body.WorldMatrix);
    }

    [Fact]
    public void ATypeWithoutViewsIsReportedAndGoesNowhere()
    {
        _host.ExpectError("Unable to spawn view for vehicle Tram");
        var tram = _vehicles.Create("Tram");

        tram.PlaceInPathWithAutoremove([Vector3.Zero, Vector3.UnitX], listener: null, this);
        // One unit would take 0.2 seconds, so a second is ample for an arrival that must not come.
        Drive(seconds: 1);

        Assert.Empty(_statesOnArrival);
    }

    /// <summary>
    /// Runs whole frames until the time is reached, so it may overshoot by up to a frame;
    /// assertions should keep that distance from a boundary. The walk system goes first and the
    /// scene last in each pass.
    /// </summary>
    private void Drive(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += _host.FrameTime)
        {
            _walk.ProcessEvents();
            _walk.StartJob(_host.FrameTime);
            _vehicles.Tick(_host.FrameTime);
            _host.Step();
        }
    }

    /// <summary>
    /// Reads the state before the removal, while the vehicle still has its view, and removes the
    /// vehicle from within its own arrival callback, which the system must withstand.
    /// </summary>
    void IVehicleListener.OnVehicleArrived(VehicleController vehicle)
    {
        _statesOnArrival.Add(vehicle.View!.Transform.Require<GraphRunner>().StateName);
        _vehicles.Remove(vehicle.Model.Id);
    }

    /// <summary>
    /// Only "Car" has a view; null for other types leads to the reported error.
    /// </summary>
    IVehicleView? IVehicleViewsPool.Spawn(string type) => type == "Car" ? new Chassis(_host.Root.AddChild(type), _walk) : null;
    void IVehicleViewsPool.Despawn(IVehicleView view) => view.Dispose();
    void IVehicleViewsPool.Initialize() { }
    void IVehicleViewsPool.Dispose() { }
    void IVehicleViewBlueprintsService.Initialize() { }
    void IVehicleViewBlueprintsService.Dispose() { }
    BlueprintCollectionLoader? IVehicleViewBlueprintsService.CreateBlueprintLoader(string vehicleType, Node container) => null;
    int IVehicleViewBlueprintsService.CalculateBlueprintsCount(string vehicleType) => 0;
    int IVehicleViewBlueprintsService.SelectRandomBlueprintSuffix(string vehicleType) => 1;

    /// <summary>A vehicle that drives and has a graph, but no looks.</summary>
    private sealed class Chassis(Node node, UnitWalkSystem walk) : IVehicleView, INavigationEventsListener
    {
        /// <summary>
        /// Null while nobody listens, and navigation events are then dropped.
        /// </summary>
        private INavigationEventsListener? _listener;

        public IFsm? Fsm { get; private set; }
        /// <summary>
        /// Made on first use, because a field initialiser cannot refer to this, and then kept, so
        /// later reads give the same controller.
        /// </summary>
        public UnitWalkController WalkController => field ??= new UnitWalkController(null, this, this, useCurves: true);
        public IReadOnlyList<ISlotView> SlotViews => [];
        public IReadOnlyList<ITimeScheduled> TimeScheduled => [];
        public Vector3 Position { get => node.Position; set => node.Position = value; }
        public Quaternion Rotation { get => node.Rotation; set => node.Rotation = value; }
        public float Speed { get; set; } = 5;
        public float RotationSpeed => 90;
        public bool IsMoving { get; set; }
        public Node Transform => node;
        public PathRequester? PathfindingRequester => null;

        /// <summary>
        /// Must run before Fsm is used, which is null until then. The graph runner is put on the
        /// node before the Fsm, and the walk controller joins the walk system last.
        /// </summary>
        public void Initialize()
        {
            node.Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(Graph) });
            Fsm = node.Add<Fsm>();
            Fsm.Initialize();
            WalkController.Initialize(walk);
        }

        /// <summary>
        /// Releases the walk controller but leaves the node in the scene, so a test can still read
        /// the pose of a removed vehicle.
        /// </summary>
        public void Dispose() => WalkController.Dispose();
        public void ListenToNavigationEvents(INavigationEventsListener listener) => _listener = listener;
        public void StopListeningToNavigationEvents() => _listener = null;
        public void OnNavigationCompleted() => _listener?.OnNavigationCompleted();
        public void OnNavigationSegmentCompleted(Vector3 direction) => _listener?.OnNavigationSegmentCompleted(direction);
        public void OnNavigationError(string errorMessage) => _listener?.OnNavigationError(errorMessage);
        public void ShowLevel(int level) { }
        public bool TryShowDriverVisual(int visualId) => false;
        public bool TryHideDriverVisual() => false;
        public void StartEngine() { }
        public void StopEngine() { }
        public bool CanParkWithAnimation() => false;
        public void PlayParkingAnimation() { }
        public void PlayIdleAnimation() { }
        public float GetParkingAnimationDuration() => 0;
    }
}
