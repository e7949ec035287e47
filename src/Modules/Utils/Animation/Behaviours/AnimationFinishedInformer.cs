using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Tells every listener on and above the animator's node when its state is left.</summary>
public sealed class AnimationFinishedInformer : StateBehaviour
{
    public override void OnStateExit(Animator animator)
    {
        foreach (var listener in animator.Node.GetAllInParents<IAnimationFinishedListener>()) listener.OnAnimationFinished();
    }
}
