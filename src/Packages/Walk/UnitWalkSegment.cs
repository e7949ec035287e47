namespace Brantol.Walk;

/// <summary>One timed leg of a route, straight or curved. The default value is no segment.</summary>
public readonly struct UnitWalkSegment
{
    public UnitWalkSegment(double startTime, Vector3 start, Vector3 end, float speed, Vector3? curvePivotPoint = null)
    {
        InUse = true;
        IsCurve = curvePivotPoint.HasValue;
        StartTime = startTime;
        Start = start;
        End = end;
        CurvePivotPoint = curvePivotPoint.GetValueOrDefault();

        // A curve is timed by its chord, so units speed up a little through corners.
        MaxTimeToReachEnd = Vector3.Distance(start, end) / speed;
    }

    public bool InUse { get; }
    public bool IsCurve { get; }
    public double StartTime { get; }
    public double MaxTimeToReachEnd { get; }
    public Vector3 Start { get; }
    public Vector3 End { get; }
    public Vector3 CurvePivotPoint { get; }

    public double EndTime => StartTime + MaxTimeToReachEnd;
    public Vector3 Displacement => End - Start;
    public Vector3 Direction => Displacement.Normalized();

    /// <summary>The place on the straight line at a time of the walk clock.</summary>
    public Vector3 GetPositionAt(double time) =>
        IsPending(time) ? Start : time > EndTime ? End : Start + Displacement * FractionAt(time);

    /// <summary>Puts a unit where it should be at a time of the walk clock. Only a curve turns it.</summary>
    public void Place(Node unit, double time)
    {
        if (!IsCurve || IsPending(time) || time > EndTime)
        {
            unit.Position = GetPositionAt(time);
            return;
        }

        var fraction = FractionAt(time);
        var before = Vector3.Lerp(Start, CurvePivotPoint, fraction);
        var after = Vector3.Lerp(CurvePivotPoint, End, fraction);
        unit.Position = Vector3.Lerp(before, after, fraction);
        unit.Rotation = Maths.LookRotation(after - before);
    }

    private bool IsPending(double time) => StartTime > time || MaxTimeToReachEnd is 0 or double.NaN;

    private float FractionAt(double time) => (float)(time - StartTime) / (float)MaxTimeToReachEnd;
}
