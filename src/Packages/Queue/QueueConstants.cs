namespace Brantol.Queue;

/// <summary>What a queue answers when it has no answer.</summary>
public static class QueueConstants
{
    public const int INVALID_INDEX = -1;
    public const float NO_TIME = -1;
    public const IQueueEventsListener? NO_ELEMENT = null;

    public static readonly Vector3 INVALID_QUEUE_POSITION = new(999);
    public static readonly Quaternion INVALID_QUEUE_ROTATION = new(999, 999, 999, 999);
}
