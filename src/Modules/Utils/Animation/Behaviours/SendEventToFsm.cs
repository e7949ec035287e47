using Brantol.Engine.Animation;
using Brantol.FSM;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Sends an event to the nearest graph on or above the animator, some time after its state is entered or left.</summary>
public sealed class SendEventToFsm : StateBehaviour
{
    private IFsm? _fsm;

    /// <summary>Nothing is sent for an event that is not set.</summary>
    public string? OnEnterEvent { get; init; }

    public float OnEnterDelay { get; init; }
    public string? OnExitEvent { get; init; }
    public float OnExitDelay { get; init; }

    public override void OnStateEnter(Animator animator)
    {
        if (OnEnterEvent is not null) animator.Run(SendLater(animator.Node, OnEnterEvent, OnEnterDelay));
    }

    public override void OnStateExit(Animator animator)
    {
        if (OnExitEvent is not null) animator.Run(SendLater(animator.Node, OnExitEvent, OnExitDelay));
    }

    private IEnumerable<Wait> SendLater(Node node, string eventName, float delay)
    {
        yield return Wait.Seconds(delay);
        _fsm ??= node.GetInParents<IFsm>();
        _fsm?.SendEvent(eventName);
    }
}
