/*
 * Shows the named nodes at the chosen ends of a state, by default only on entry, and leaves them
 * on afterwards.
 */
using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Switches nodes on as its state is entered or left.</summary>
public sealed class EnableChildObjects : ChildObjectsBehaviour
{
    public bool OnEnter { get; init; } = true;
    public bool OnExit { get; init; }

    public override void OnStateEnter(Animator animator)
    {
        if (OnEnter) SetObjectsActive(animator, true);
    }

    public override void OnStateExit(Animator animator)
    {
        if (OnExit) SetObjectsActive(animator, true);
    }

    /// <summary>
    /// Replaces the silent base version, so a name that matches no node leaves a trace in the log.
    /// </summary>
    protected override void OnObjectNotFound(Animator animator, string name) =>
        Log.Info($"#Animation# Unable to find object with name {name} under {animator.Node.Name}");
}
