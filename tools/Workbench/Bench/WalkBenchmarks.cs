using BenchmarkDotNet.Attributes;
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.Walk;

namespace Brantol.Workbench;

/// <summary>One frame of a full walk system, with a tenth of its units cornering as vehicles do.</summary>
public class WalkBenchmarks
{
    // Enough for every unit to finish laps, and for the few kilobytes that the measuring itself allocates to round to nothing.
    private const int Frames = 10_000;

    private readonly UnitWalkSystem _system = new();
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Start()
    {
        _host = new HeadlessHost();
        var crowd = _host.Root.AddChild("Crowd");
        for (var i = 0; _system.CanCreateMoreUnits; i++)
            crowd.AddChild("Walker").Add(new Lapper()).Start(_system, useCurves: i % 10 == 0);
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Tick()
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            _system.ProcessEvents();
            _system.StartJob(_host.FrameTime);
        }
    }

    /// <summary>Walks round a square for ever, so that routes begin and end in every frame.</summary>
    private sealed class Lapper : Component, INavigationUnit, INavigationEventsListener
    {
        private static readonly Vector3[] Lap = [new(0, 0, 0), new(8, 0, 0), new(8, 0, 8), new(0, 0, 8), new(0, 0, 0)];

        private UnitWalkController _walk = null!;

        public Vector3 Position { get => Node.Position; set => Node.Position = value; }
        public Quaternion Rotation { get => Node.Rotation; set => Node.Rotation = value; }
        public float Speed { get; set; } = Rng.Range(1f, 3f);
        public float RotationSpeed => 360;
        public bool IsMoving { get; set; }
        public Node Transform => Node;
        public PathRequester? PathfindingRequester => null;

        public void Start(UnitWalkSystem system, bool useCurves)
        {
            _walk = new UnitWalkController(null, this, this, useCurves);
            _walk.Initialize(system);
            _walk.MoveWithPath(Lap);
        }

        public void OnNavigationCompleted() => _walk.MoveWithPath(Lap);

        public void OnNavigationSegmentCompleted(Vector3 directionNextPoint) => Rotation = Maths.LookRotation(directionNextPoint);

        public void OnNavigationError(string errorMessage) => Log.Error(errorMessage);
    }
}
