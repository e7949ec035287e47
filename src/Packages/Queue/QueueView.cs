namespace Brantol.Queue.Runtime;

/// <summary>A line in the scene: the node's children are its places, head first, and the last child is its entry.</summary>
public sealed class QueueView : Component, IQueueView
{
    private const float PointSpacing = 0.5f;

    private readonly List<Node> _points = [];
    private Node? _entryPoint;

    public int Capacity => _points.Count;

    public void Initialize()
    {
        _points.Clear();
        _entryPoint = null;
        foreach (var child in Node.Children)
        {
            if (_entryPoint is not null)
            {
                _points.Add(_entryPoint);
                _entryPoint.Name = $"{_points.Count:00}";
            }

            _entryPoint = child;
        }

        _entryPoint?.Name = "Entry";
    }

    public void Dispose() { }

    public Vector3 GetQueueWorldPosition(int slotIndex) =>
        FindPlace(slotIndex)?.Position ?? QueueConstants.INVALID_QUEUE_POSITION;

    public Quaternion GetQueueWorldRotation(int slotIndex) =>
        FindPlace(slotIndex)?.Rotation ?? QueueConstants.INVALID_QUEUE_ROTATION;

    public Vector3 GetEntryWorldPoint() => _entryPoint?.Position ?? QueueConstants.INVALID_QUEUE_POSITION;

    public Quaternion GetEntryWorldRotation() => _entryPoint?.Rotation ?? QueueConstants.INVALID_QUEUE_ROTATION;

    /// <summary>Lengthens the line: the entry becomes its last place, and a new entry stands behind that.</summary>
    public void AddPoint()
    {
        Initialize();
        var position = (_entryPoint, _points) switch
        {
            (null, _) => Node.Position,
            (_, []) => Node.Position + Node.Forward * PointSpacing,
            var (entry, places) => entry.Position + (entry.Position - places[^1].Position).Normalized() * PointSpacing,
        };
        Node.AddChild("New Queue Point").Position = position;
        Initialize();
    }

    /// <summary>Shortens the line: its last place becomes the entry.</summary>
    public void RemovePoint()
    {
        Initialize();
        _entryPoint?.Destroy();
        Initialize();
    }

    // Everyone beyond the last place crowds on it.
    private Node? FindPlace(int index) => _points.Count > 0 ? _points[Math.Clamp(index, 0, _points.Count - 1)] : null;
}
