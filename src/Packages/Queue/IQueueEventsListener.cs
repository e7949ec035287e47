namespace Brantol.Queue;

/// <summary>One element of a waiting line.</summary>
public interface IQueueEventsListener
{
    void OnAssignQueuePosition(Vector3 worldPoint);
    void OnFinishQueue();
    void OnCloseQueue();
    void OnQueueWaitTimeOut();
}
