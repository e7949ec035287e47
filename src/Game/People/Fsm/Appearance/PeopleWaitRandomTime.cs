/*
 * Draws one random length on entry and runs the pause as a routine, which keeps the action open
 * until it calls Finish.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Finishes after a random pause of up to some seconds.</summary>
public sealed class PeopleWaitRandomTime : PeopleFsmBaseAction
{
    public Var<float> maxTime = new();

    protected override bool FinishesOnEnter => false;

    protected override void OnEnterInternal() => Run(Pause(Rng.Value * maxTime.Value));

    private IEnumerable<Wait> Pause(float seconds)
    {
        // With maxTime at 0 the product is 0, so the routine goes straight to Finish.
        if (seconds > 0) yield return Wait.Seconds(seconds);
        Finish();
    }
}
