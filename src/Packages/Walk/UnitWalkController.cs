using Brantol.Engine.Pathfinding;

namespace Brantol.Walk;

/// <summary>Turns one unit's routes into timed segments and reports them. A pooled view keeps its walker.</summary>
public sealed class UnitWalkController(
    PathRequester? requester, INavigationUnit unit, INavigationEventsListener eventsListener, bool useCurves) : IDisposable
{
    public const int NO_JOB_HANDLE = -1;
    public const float MIN_ANGLE_FOR_CURVE = 5;
    public const float CURVE_DISTANCE = 1.4f;

    private readonly UnitWalkModel _model = new(useCurves);
    private UnitWalkSystem _unitWalkSystem = null!;
    private Vector3 _lastPointInPath;
    private Vector3 _lastDirectionInPath;
    private Action<PathResult>? _onPathFound;

    public bool IsInitialized { get; private set; }

    /// <summary>The unit's slot in the walk system, kept for as long as its node lives.</summary>
    public int JobHandle { get; private set; } = NO_JOB_HANDLE;

    public Node VisualUnit => unit.Transform;
    public float SpeedForPath => unit.Speed;

    public void Initialize(UnitWalkSystem walkSystem)
    {
        _unitWalkSystem = walkSystem;
        if (JobHandle == NO_JOB_HANDLE) JobHandle = walkSystem.AddNewUnit(VisualUnit);
        ForceStopWalk();
        IsInitialized = true;
    }

    public void Dispose()
    {
        if (!IsInitialized) return;

        ForceStopWalk();
        IsInitialized = false;
    }

    /// <summary>Stops and asks for a path. The walk starts when the answer arrives, on a later frame.</summary>
    public void MoveWithPathfinding(Vector3 fromPoint, Vector3 targetPoint)
    {
        ForceStopWalk();
        if (requester is null) Fail("The unit has no path requester.");
        else requester.Request(fromPoint, targetPoint, _onPathFound ??= OnPathCalculationCompleted);
    }

    /// <summary>Walks through the points, after whatever is left of the route under way.</summary>
    public void MoveWithPath(IReadOnlyList<Vector3> pathPoints)
    {
        requester?.Cancel();

        // A unit without a slot never uses its segments up.
        if (JobHandle == NO_JOB_HANDLE) _model.ResetSegments();
        ResolvePath(pathPoints);
        StartWalk();
    }

    /// <summary>Leaves the unit where it is and raises nothing.</summary>
    public void ForceStopWalk()
    {
        // A path still being calculated would otherwise set a stopped or teleported unit walking again.
        requester?.Cancel();
        _unitWalkSystem.RemoveUnitActive(this);
        _model.ResetSegments();
        PublishCurrentSegment();
    }

    public void FinishInstantly(bool fireEvents)
    {
        VisualUnit.Position = _lastPointInPath;
        ForceStopWalk();
        eventsListener.OnNavigationSegmentCompleted(_lastDirectionInPath);
        if (fireEvents) eventsListener.OnNavigationCompleted();
    }

    internal void OnSegmentCompleted()
    {
        _model.InvalidateActualSegment();

        // Before the listener runs, so that a route it starts, or a stop, has the last word.
        PublishCurrentSegment();
        if (_model.GetCurrentSegment() is { InUse: true } next)
        {
            eventsListener.OnNavigationSegmentCompleted(next.Direction);
            return;
        }

        _unitWalkSystem.RemoveUnitActive(this);
        eventsListener.OnNavigationCompleted();
    }

    private void OnPathCalculationCompleted(PathResult path)
    {
        if (path.Error is { } error) Fail(error);
        else MoveWithPath(path.Points);
    }

    private void Fail(string error)
    {
        Log.Error($"Failed to calculate pathfinding. \n Error: {error}");
        eventsListener.OnNavigationError(error);
    }

    private void StartWalk()
    {
        PublishCurrentSegment();
        _unitWalkSystem.AddUnitActive(this);
        eventsListener.OnNavigationSegmentCompleted(_model.GetCurrentSegment().Direction);
    }

    /// <summary>Where a curve leaves the leg into a corner, which may lie behind the start of a short leg.</summary>
    private static Vector3 CalculateOutTurnPoint(Vector3 from, Vector3 corner, float distance) =>
        corner - (corner - from).Normalized() * distance;

    /// <summary>Where a curve joins the leg out of a corner.</summary>
    private static Vector3 CalculateInTurnPoint(Vector3 corner, Vector3 to, float distance) =>
        corner + (to - corner).Normalized() * distance;

    private void PublishCurrentSegment() => _unitWalkSystem.SetSegment(JobHandle, _model.GetCurrentSegment());

    private void ResolvePath(IReadOnlyList<Vector3> points)
    {
        if (points.Count < 2) return;

        var time = _unitWalkSystem.GetCurrentTime();
        var current = points[0];
        VisualUnit.Position = current;
        for (var i = 1; i < points.Count; i++)
        {
            var corner = points[i];
            var incoming = (corner - current).Normalized();
            var outgoing = i + 1 < points.Count ? (points[i + 1] - corner).Normalized() : Vector3.Zero;
            if (_model.UseCurves && Maths.Angle(incoming, outgoing) > MIN_ANGLE_FOR_CURVE)
            {
                WalkTo(CalculateOutTurnPoint(current, corner, CURVE_DISTANCE));
                WalkTo(CalculateInTurnPoint(corner, points[i + 1], CURVE_DISTANCE), curvePivotPoint: corner);
            }
            else
            {
                WalkTo(corner);
            }
        }

        _lastPointInPath = points[^1];
        _lastDirectionInPath = (points[^1] - points[^2]).Normalized();

        void WalkTo(Vector3 end, Vector3? curvePivotPoint = null)
        {
            var segment = new UnitWalkSegment(time, current, end, unit.Speed, curvePivotPoint);
            _model.AddNewSegment(segment);
            (time, current) = (segment.EndTime, end);
        }
    }
}
