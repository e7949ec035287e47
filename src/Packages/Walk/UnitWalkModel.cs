namespace Brantol.Walk;

/// <summary>The segments that one unit has still to walk, in a ring that grows to the longest route it has held.</summary>
public sealed class UnitWalkModel(bool useCurves)
{
    public const int MAX_SEGMENTS = 2500;

    private readonly Queue<UnitWalkSegment> _segments = new();

    public bool UseCurves { get; } = useCurves;

    /// <summary>The segment being walked, which is not in use once the route is over.</summary>
    public UnitWalkSegment GetCurrentSegment() => _segments.TryPeek(out var segment) ? segment : default;

    public void AddNewSegment(in UnitWalkSegment segment)
    {
        if (_segments.Count == MAX_SEGMENTS) InvalidateActualSegment();
        else if (_segments.Count == MAX_SEGMENTS - 1) Log.Error("CharacterGameplayModel: Overwriting segments");

        _segments.Enqueue(segment);
    }

    public void InvalidateActualSegment() => _segments.TryDequeue(out _);

    public void ResetSegments() => _segments.Clear();
}
