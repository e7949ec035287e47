namespace Brantol.Engine.Pathfinding;

/// <summary>
/// Asks the active grid for one unit's paths. The answer comes in a later frame; a new request replaces an open one.
/// </summary>
public sealed class PathRequester : Component
{
    // Every answer reuses it: the walker copies the corners into its route at once.
    private readonly List<Vector3> _path = [];
    private Vector3 _from;
    private Vector3 _to;
    private Action<PathResult>? _onAnswer;

    public bool IsWaiting => _onAnswer is not null;

    public void Request(Vector3 from, Vector3 to, Action<PathResult> onAnswer)
    {
        (_from, _to, _onAnswer) = (from, to, onAnswer);
        Runtime.Local<PathQueue>().Waiting.Add(this);
    }

    public void Cancel()
    {
        _onAnswer = null;
        Runtime.Local<PathQueue>().Waiting.Remove(this);
    }

    internal void Answer(PathGrid? grid)
    {
        var onAnswer = _onAnswer;
        Cancel();
        onAnswer?.Invoke(grid?.FindPath(_from, _to, _path) is true
            ? new PathResult(_path, null)
            : new PathResult([], "There is no walkable floor."));
    }

    protected override void OnDestroyed() => Cancel();
}

/// <summary>A path's points, or why there are none. The points are the requester's until its next answer.</summary>
public readonly record struct PathResult(IReadOnlyList<Vector3> Points, string? Error);
