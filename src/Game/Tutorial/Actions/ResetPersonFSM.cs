/*
 * Sets the chosen flags in the person's graph and then sends it the restart event.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.People.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Restarts a person's day, optionally at reception or in make-up.</summary>
public sealed class ResetPersonFSM : TutorialAction
{
    public Var<int> PeopleId = new();
    public Var<bool> forceAtReception = new();
    public Var<bool> forceAtMakeup = new();

    [Inject] private readonly IPeopleSystem _people = null!;

    protected override void Act()
    {
        if (_people.Find(PeopleId.Value)?.Fsm is not { } fsm) return;

        // The flags go in before the event, so that the restarted graph finds them set. An option
        // left false does not clear a flag set earlier.
        if (forceAtReception.Value) fsm.SetBool("TutorialForceReception", true);
        if (forceAtMakeup.Value) fsm.SetBool("TutorialForceMakeup", true);
        fsm.SendEvent(KesPeopleController.RESTART_EVENT);
    }
}
