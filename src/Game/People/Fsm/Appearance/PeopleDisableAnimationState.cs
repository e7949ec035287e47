using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.People.Secondary;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Clears a flag of a person's animator and sends an event when an animation next ends.</summary>
public sealed class PeopleDisableAnimationState : PeopleFsmBaseAction, IPeopleAnimationEventsListener
{
    public Var<string> parameterName = new();
    public GraphEvent onAnimationFinishEvent;

    public void OnAnimationFinished() => Send(onAnimationFinishEvent);

    protected override void OnEnterInternal() => Person.Animation.DisableState(parameterName.Value, this);
}
