using Brantol.Engine.Graphs;
using Brantol.People.Secondary;

namespace Brantol.People.Fsm;

/// <summary>Sets a flag of a person's animator and sends an event when an animation next ends.</summary>
public sealed class PeopleChangeAnimationState : PeopleFsmBaseAction, IPeopleAnimationEventsListener
{
    public Var<string> parameterName = new();
    public Var<bool> parameterValue = new();
    public GraphEvent onAnimationFinishedEvent;

    protected override void OnEnterInternal()
    {
        Person.Animation.SetState(parameterName.Value, parameterValue.Value, this);
        Finish();
    }

    public void OnAnimationFinished() => Send(onAnimationFinishedEvent);
}
