using Brantol.Engine.Graphs;
using Brantol.People.Secondary;

namespace Brantol.People.Fsm;

/// <summary>Plays a one-shot animation and sends an event when it ends.</summary>
public sealed class PeopleTriggerAnimation : PeopleFsmBaseAction, IPeopleAnimationEventsListener
{
    public Var<string> triggerName = new();
    public GraphEvent onAnimationFinishedEvent;

    protected override void OnEnterInternal()
    {
        Person.Animation.PlayOneShotAnimation(triggerName.Value, this);
        Finish();
    }

    public void OnAnimationFinished() => Send(onAnimationFinishedEvent);
}
