namespace Brantol.Queue;

/// <summary>The state of a waiting line, which starts closed and empty.</summary>
public sealed class QueueModel(int capacity)
{
    public QueueModel(int capacity, float timeOutDuration) : this(capacity)
    {
        HasTimeOut = true;
        TimeOutDuration = timeOutDuration;
    }

    public int Capacity { get; set; } = capacity;

    /// <summary>The line, head first.</summary>
    public List<IQueueEventsListener?> Queue { get; } = [];

    public Dictionary<IQueueEventsListener, float> TimeOnQueue { get; } = [];
    public bool IsOpen { get; set; }
    public bool HasTimeOut { get; }
    public float TimeOutDuration { get; }
}
