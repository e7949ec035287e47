namespace Brantol.Walk;

/// <summary>Places every unit on its segment by the clock alone, so that none drifts whatever the frame rate.</summary>
internal static class UnitWalkJob
{
    public static void Execute(ReadOnlySpan<UnitWalkSegment> segments, ReadOnlySpan<Node> transforms, double time)
    {
        for (var i = 0; i < segments.Length; i++)
        {
            if (segments[i].InUse) segments[i].Place(transforms[i], time);
        }
    }
}
