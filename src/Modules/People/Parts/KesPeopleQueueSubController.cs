using Brantol.FSM;
using Brantol.People;
using Brantol.Queue;

namespace Brantol.Kes.Modules.People;

/// <summary>Walks a person along a waiting line and tells its graph what the line does. Deaf while out of the world.</summary>
public sealed class KesPeopleQueueSubController : IQueueEventsListener
{
    public const string QUEUE_NEW_QUEUE_POSITION = "QUEUE_POSITION";
    public const string QUEUE_CLOSE = "QUEUE_CLOSE";
    public const string FINISH_QUEUE = "QUEUE_FINISH";
    public const string QUEUE_TIMEOUT = "QUEUE_TIMEOUT";

    private IFsm? _fsm;
    private PeopleNavigationSubController? _navigation;

    public void Bind(IFsm? fsm, PeopleNavigationSubController navigation) => (_fsm, _navigation) = (fsm, navigation);

    public void Unbind() => (_fsm, _navigation) = (null, null);

    /// <summary>The graph hears of the new place as the walk there starts.</summary>
    public void OnAssignQueuePosition(Vector3 worldPoint)
    {
        _navigation?.MoveTo(worldPoint);
        _fsm?.SendEvent(QUEUE_NEW_QUEUE_POSITION);
    }

    public void OnFinishQueue() => _fsm?.SendEvent(FINISH_QUEUE);

    public void OnCloseQueue() => _fsm?.SendEvent(QUEUE_CLOSE);

    public void OnQueueWaitTimeOut() => _fsm?.SendEvent(QUEUE_TIMEOUT);
}
