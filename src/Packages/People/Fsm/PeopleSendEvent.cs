using Brantol.Engine.Graphs;

namespace Brantol.People.Fsm;

/// <summary>Sends an event to a person's graph.</summary>
public sealed class PeopleSendEvent : PeopleFsmBaseAction
{
    public Var<string> eventName = new();

    protected override void OnEnterInternal()
    {
        Person.SendEvent(eventName.Value);
        Finish();
    }
}
