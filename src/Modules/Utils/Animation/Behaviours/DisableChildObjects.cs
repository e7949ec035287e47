/*
 * Hides the named nodes at the chosen ends of a state, by default only on entry. Nothing is
 * switched back on here, so another behaviour has to do that.
 */
using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Switches nodes off as its state is entered or left.</summary>
public sealed class DisableChildObjects : ChildObjectsBehaviour
{
    public bool OnEnter { get; init; } = true;
    public bool OnExit { get; init; }

    public override void OnStateEnter(Animator animator)
    {
        if (OnEnter) SetObjectsActive(animator, false);
    }

    public override void OnStateExit(Animator animator)
    {
        if (OnExit) SetObjectsActive(animator, false);
    }
}
