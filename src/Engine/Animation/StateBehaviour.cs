namespace Brantol.Engine.Animation;

/// <summary>
/// Code that accompanies an animation state. <see cref="Animated.NormalizedTime"/> tells how far that has come.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateUpdate(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}
