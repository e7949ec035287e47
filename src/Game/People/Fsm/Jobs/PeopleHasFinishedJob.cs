using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Asks, at the first update, whether the person's own timed job is done. Silent without checkEveryFrame.</summary>
public sealed class PeopleHasFinishedJob : PeopleFsmBaseAction
{
    public GraphEvent yesEvent;
    public GraphEvent noEvent;
    public Var<bool> checkEveryFrame = new();

    protected override bool FinishesOnEnter => !checkEveryFrame.Value;

    protected override void OnEnterInternal() { }

    protected override void OnUpdate() => SendAndFinish(Person.TimedJob.CurrentJob is { IsFinished: true } ? yesEvent : noEvent);
}
