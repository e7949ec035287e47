/*
 * Runs a first-come line over a model, which holds the order and the waiting times, and a view,
 * which supplies the positions. Open must precede Enqueue and Dequeue. Dequeue leaves the others
 * where they stand, so AdvanceQueue has to follow before they move up. Tick adds up the waits and
 * reports timeouts, but takes nobody out.
 */
namespace Brantol.Queue;

/// <summary>Holds a waiting line and tells each element where to stand. It moves nobody.</summary>
public sealed class QueueController(QueueModel model, IQueueView view) : IDisposable
{
    /// <summary>
    /// Elements already told of their timeout, so that each hears of it once per stay in the line.
    /// </summary>
    private readonly HashSet<IQueueEventsListener> _elementsTimedOut = [];

    public int QueueCount => model.Queue.Count;
    public int Capacity => model.Capacity;
    public bool IsOpen => model.IsOpen;
    /// <summary>
    /// Not a test for equality, because the model's capacity can be set below the number already
    /// waiting.
    /// </summary>
    public bool IsFull => QueueCount >= Capacity;

    public void Initialize() => view.Initialize();

    public void Dispose()
    {
        view.Dispose();
        _elementsTimedOut.Clear();
        model.TimeOnQueue.Clear();
        model.Queue.Clear();
    }

    public void Open() => model.IsOpen = true;

    public void Close()
    {
        // Closed before the callbacks run, so that an element cannot enqueue itself again from
        // OnCloseQueue and keep the loop going.
        model.IsOpen = false;
        while (model.Queue is [.., var last])
        {
            last?.OnCloseQueue();
            Remove(last);
        }
    }

    public bool Enqueue(IQueueEventsListener element)
    {
        const string refusal = "Unable to enqueue new element in queue.";
        if (!IsOpen)
        {
            Log.Error($"{refusal} Queue is closed, it must be openned first.");
            return false;
        }

        if (IsFull || IsEnqueued(element))
        {
            Log.Info(IsFull ? $"{refusal} Queue is full." : $"{refusal} Element is already inside that queue.");
            return false;
        }

        model.Queue.Add(element);
        model.TimeOnQueue[element] = 0;
        // The count already includes the newcomer: the third element to join gets index 2.
        element.OnAssignQueuePosition(GetPosition(QueueCount - 1));
        return true;
    }

    /// <summary>Lets the head go. The others keep their places until <see cref="AdvanceQueue"/>.</summary>
    public IQueueEventsListener? Dequeue()
    {
        if (!IsOpen)
        {
            Log.Error("Unable to dequeue new element in queue. Queue is closed, it must be openned first.");
            return QueueConstants.NO_ELEMENT;
        }

        if (model.Queue is not [var head, ..])
        {
            Log.Error("No queue element to dequeue. Queue is empty.");
            return QueueConstants.NO_ELEMENT;
        }

        // Removed before it is told, so OnFinishQueue sees a line without this element and may
        // enqueue it again at the back.
        Remove(head);
        head?.OnFinishQueue();
        return head;
    }

    public void AdvanceQueue()
    {
        for (var i = 0; i < QueueCount; i++)
        {
            if (model.Queue[i] is { } element) element.OnAssignQueuePosition(GetPosition(i));
            else Log.Error("Found a NO_ELEMENT reference while trying to advance the queue. This should NOT happen.");
        }
    }

    /// <summary>Takes an element out and tells nobody.</summary>
    public void Remove(IQueueEventsListener? element)
    {
        model.Queue.Remove(element);
        if (element is null) return;

        // Both records go with the element, so one that joins again starts from zero and can time
        // out anew.
        model.TimeOnQueue.Remove(element);
        _elementsTimedOut.Remove(element);
    }

    public void Tick(float deltaTime)
    {
        if (!model.HasTimeOut) return;

        for (var i = 0; i < QueueCount; i++)
        {
            if (model.Queue[i] is not { } element) continue;

            var wait = model.TimeOnQueue[element] += deltaTime;
            // Add returns false for an element already marked. With a limit of 10 and ticks of 4,
            // the wait runs 4, 8, 12 and the callback comes at 12, not again at 16.
            if (wait >= model.TimeOutDuration && _elementsTimedOut.Add(element)) element.OnQueueWaitTimeOut();
        }
    }

    public bool IsEnqueued(IQueueEventsListener element) => model.Queue.IndexOf(element) != QueueConstants.INVALID_INDEX;

    public IQueueEventsListener? ElementAt(int index) => IsInside(index) ? model.Queue[index] : QueueConstants.NO_ELEMENT;

    public bool IsSlotEmpty(int slotIndex) => IsInside(slotIndex) && model.Queue[slotIndex] == QueueConstants.NO_ELEMENT;

    /// <summary>
    /// Zero means just enqueued; NO_TIME, which is negative, means not in the line.
    /// </summary>
    public float GetTimeWaitingInQueue(IQueueEventsListener element) =>
        model.TimeOnQueue.GetValueOrDefault(element, QueueConstants.NO_TIME);

    public Vector3 GetEntryPosition() => view.GetEntryWorldPoint();

    public Quaternion GetEntryRotation() => view.GetEntryWorldRotation();

    public Vector3 GetPosition(int index) => view.GetQueueWorldPosition(index);

    private bool IsInside(int index) => index >= 0 && index < QueueCount;
}
