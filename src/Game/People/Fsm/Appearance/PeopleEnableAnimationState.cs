using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.People.Secondary;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Sets a flag of a person's animator and sends an event when an animation next ends.</summary>
public sealed class PeopleEnableAnimationState : PeopleFsmBaseAction, IPeopleAnimationEventsListener
{
    public Var<string> parameterName = new();
    public Var<bool> disableAutomatically = new();
    public GraphEvent onAnimationFinishedEvent;

    public void OnAnimationFinished()
    {
        if (!HasPerson) return;

        if (disableAutomatically.Value) Person.Animation.DisableState(parameterName.Value);
        Send(onAnimationFinishedEvent);
    }

    protected override void OnEnterInternal() => Person.Animation.EnableState(parameterName.Value, this);
}
