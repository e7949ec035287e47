namespace Brantol.Engine.Pathfinding;

/// <summary>Answers path requests in order, a few each frame, so that a crowd setting off at once causes no hitch.</summary>
internal sealed class PathQueue : IFrameSystem
{
    private const int AnswersPerFrame = 12;

    public Action? Scanned;

    public PathGrid? Grid { get; set; }
    public OrderedSet<PathRequester> Waiting { get; } = new();
    public FramePhase Phase => FramePhase.Paths;

    public void Update()
    {
        var answered = 0;
        foreach (var requester in Waiting)
        {
            if (answered++ == AnswersPerFrame) return;

            Runtime.Guard((requester, Grid), static call => call.requester.Answer(call.Grid));
        }
    }
}
