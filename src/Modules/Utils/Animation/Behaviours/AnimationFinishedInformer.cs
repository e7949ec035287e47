using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Tells every listener on and above the animator's node when its state is left.</summary>
public sealed class AnimationFinishedInformer : StateBehaviour
{
    private List<IAnimationFinishedListener>? _spare = [];

    public override void OnStateExit(Animator animator)
    {
        // Reused, since walkers leave states all the time; a listener that ends the state again gets a list of its own.
        var listeners = _spare ?? [];
        _spare = null;
        animator.Node.CollectInParents(listeners);
        foreach (var listener in listeners) listener.OnAnimationFinished();
        listeners.Clear();
        _spare = listeners;
    }
}
