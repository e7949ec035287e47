/*
 * Drives UnitWalkSystem frame by frame without a full game and checks where units stand, which way
 * they are told to go and when they arrive. Unit is both the thing moved and the listener; its
 * OnNextEvent lets a test act inside a callback. The shared route has two legs of 4 units, which
 * takes 4 seconds at speed 2. Run steps time, and a stop or arrival is only settled once
 * ProcessEvents has run.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.Walk;

namespace Brantol.Tests.Packages;

public sealed class WalkTests : IDisposable
{
    private static readonly Vector3 Corner = new(0, 0, 4);
    private static readonly Vector3 End = new(4, 0, 4);

    private readonly HeadlessHost _host = new();
    private readonly UnitWalkSystem _system = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At 30 days of seconds neighbouring floats lie 0.25 apart, so a single float clock could not
    /// take in steps of 1/60.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30 * 86400f)]
    public void UnitKeepsToItsScheduleHoweverLongTheClockHasRun(float startTime)
    {
        _system.Initialize(startTime);
        var unit = new Unit(_system);
        unit.Walk.MoveWithPath([Vector3.Zero, Corner, End]);

        // Three seconds cover 6 units: 4 to the corner and 2 along the second leg. With 1.1 more
        // the route is used up, and the unit must rest exactly on End.
        Run(3);
        Near.Equal(new Vector3(2, 0, 4), unit.Position);
        Run(1.1f);

        Assert.Equal(End, unit.Position);
        // One direction is reported for each leg as it begins; the arrival adds none.
        Assert.Equal([Vector3.UnitZ, Vector3.UnitX], unit.Directions);
        Assert.Equal(1, unit.Arrivals);
        Assert.False(_system.IsUnitActiveOrPending(unit.Walk));
    }

    [Fact]
    public void VehicleCutsACornerAndFacesAlongTheCurve()
    {
        var unit = new Unit(_system, useCurves: true);
        unit.Walk.MoveWithPath([Vector3.Zero, Corner, End]);

        // 2.6 units of straight, then half of a chord of 1.98.
        Run(1.8f);
        // This is the middle of a quadratic curve from (0, 2.6) to (1.4, 4) with the corner as
        // control point: x = 0.25 × 1.4 = 0.35. There the curve runs parallel to its chord, hence
        // the diagonal facing.
        Near.Equal(new Vector3(0.35f, 0, 3.65f), unit.Position, 0.02f);
        Near.Equal(Vector3.Normalize(new Vector3(1, 0, 1)), unit.Transform.Forward, 0.02f);
        Run(2);

        // The curve counts as a segment of its own, so there are three directions: straight,
        // curve, straight.
        Assert.Equal((3, 1), (unit.Directions.Count, unit.Arrivals));
    }

    [Fact]
    public void RouteStartedOnArrivalKeepsItsFirstLeg()
    {
        var unit = new Unit(_system);
        unit.Walk.MoveWithPath([Vector3.Zero, Corner]);
        // Set after MoveWithPath, which reports the first leg before it returns and would use the
        // reaction up. On this one-leg route the next event is the arrival.
        unit.OnNextEvent = () => unit.Walk.MoveWithPath([Corner, End]);

        Run(3);

        // Arrival takes 2 seconds, leaving about one for 2 units of the new route; the tolerance
        // covers the frame in which arrival is noticed.
        Near.Equal(new Vector3(2, 0, 4), unit.Position, 0.1f);
        Assert.Equal(1, unit.Arrivals);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StopInsideASegmentEventHolds(bool atTheStart)
    {
        var unit = new Unit(_system);
        if (atTheStart) unit.OnNextEvent = unit.Walk.ForceStopWalk;
        unit.Walk.MoveWithPath([Vector3.Zero, Corner, End]);
        // At this point the first segment event has passed, so this reaction fires at the corner.
        // A stop counts as no arrival.
        unit.OnNextEvent = unit.Walk.ForceStopWalk;

        Run(5);

        Assert.Equal((atTheStart ? Vector3.Zero : Corner, 0), (unit.Position, unit.Arrivals));
    }

    [Fact]
    public void StoppedUnitIsPendingUntilTheNextPassAndAnEmptyRouteStillArrives()
    {
        var unit = new Unit(_system);
        unit.Walk.MoveWithPath([Vector3.Zero, Corner]);
        unit.Walk.ForceStopWalk();
        Assert.True(_system.IsUnitActiveOrPending(unit.Walk));
        _system.ProcessEvents();
        Assert.False(_system.IsUnitActiveOrPending(unit.Walk));

        // A route of one point has no leg to walk: the unit stays at zero but still gets its
        // completion.
        unit.Walk.MoveWithPath([Corner]);
        Run(0.1f);
        Assert.Equal((Vector3.Zero, 1), (unit.Position, unit.Arrivals));
    }

    [Fact]
    public void FullSystemAllocatesNothingAndLeavesAnExtraUnitStanding()
    {
        _host.ExpectError("MAX SIMULTANEOUS PEOPLE");
        // One unit more than the system holds. It comes last in WalkAll's loop, so it is the one
        // refused and left at zero.
        var units = Enumerable.Range(0, UnitWalkSystem.MAX_SIMULATENOUS_PEOPLE + 1)
            .Select(i => new Unit(_system, i % 2 == 0)).ToList();
        Vector3[] route = [Vector3.Zero, Corner, End];

        // Allocations.Of repeats the walk and keeps the lowest count, so each run must finish
        // within 4.2 seconds before the route restarts.
        Assert.Equal(0, Allocations.Of(WalkAll));
        Assert.All(units[..^1], unit => Assert.Equal(End, unit.Position));
        Assert.Equal(Vector3.Zero, units[^1].Position);

        void WalkAll()
        {
            foreach (var unit in units) unit.Walk.MoveWithPath(route);
            Run(4.2f);
        }
    }

    private void Run(float seconds)
    {
        // Steps are fixed at 60 a second, so 1.1 seconds are 66 frames.
        for (var frame = 0; frame < Maths.RoundToInt(seconds * 60); frame++)
        {
            _system.ProcessEvents();
            _system.StartJob(1 / 60f);
        }
    }

    private sealed class Unit : INavigationUnit, INavigationEventsListener
    {
        public Unit(UnitWalkSystem system, bool useCurves = false)
        {
            Walk = new UnitWalkController(null, this, this, useCurves);
            Walk.Initialize(system);
        }

        public UnitWalkController Walk { get; }
        /// <summary>
        /// A curved unit adds three directions per walk, so eight places last for two runs without
        /// growing the list, which keeps the allocation count at zero.
        /// </summary>
        public List<Vector3> Directions { get; } = new(8);
        public int Arrivals { get; private set; }
        public Action? OnNextEvent { get; set; }

        public Node Transform { get; } = new("Unit");
        public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
        public Quaternion Rotation { get; set; }
        public float Speed { get; set; } = 2;
        public float RotationSpeed => 90;
        public bool IsMoving { get; set; }
        public PathRequester? PathfindingRequester => null;

        public void OnNavigationCompleted()
        {
            Arrivals++;
            React();
        }

        public void OnNavigationSegmentCompleted(Vector3 directionNextPoint)
        {
            Directions.Add(directionNextPoint);
            React();
        }

        public void OnNavigationError(string errorMessage) => Assert.Fail(errorMessage);

        /// <summary>
        /// The reaction is cleared before it is called, because it may start a walk that raises the
        /// next event at once and would otherwise call it again.
        /// </summary>
        private void React()
        {
            (var reaction, OnNextEvent) = (OnNextEvent, null);
            reaction?.Invoke();
        }
    }
}
