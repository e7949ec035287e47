using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Gives a sound cue some time after its state is entered or left.</summary>
public sealed class SendEventToAnimatorProxy : StateBehaviour
{
    private AnimatorEventsProxy? _proxy;

    /// <summary>The moment of a state from which the delay counts.</summary>
    public enum eStatePoint
    {
        OnEnter,
        OnExit,
    }

    public eStatePoint StatePoint { get; init; }
    public float Delay { get; init; }
    public required AnimatorEventsProxy.EventName EventName { get; init; }
    public string AudioClip { get; init; } = "";

    public override void OnStateEnter(Animator animator)
    {
        if (StatePoint == eStatePoint.OnEnter) animator.Run(SendLater(animator.Node));
    }

    public override void OnStateExit(Animator animator)
    {
        if (StatePoint == eStatePoint.OnExit) animator.Run(SendLater(animator.Node));
    }

    private IEnumerable<Wait> SendLater(Node node)
    {
        yield return Wait.Seconds(Delay);
        // An animator at the root of a scene belongs to no person or prop that could hear it.
        if (node.Parent is not null) _proxy ??= node.GetInParents<AnimatorEventsProxy>();
        _proxy?.Send(EventName, AudioClip);
    }
}
