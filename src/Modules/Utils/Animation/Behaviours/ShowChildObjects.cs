using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Shows nodes for as long as its state lasts.</summary>
public sealed class ShowChildObjects : ChildObjectsBehaviour
{
    public override void OnStateEnter(Animator animator) => SetObjectsActive(animator, true);

    public override void OnStateExit(Animator animator) => SetObjectsActive(animator, false);
}
