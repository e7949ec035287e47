namespace Brantol.Engine.Graphs.Actions;

/// <summary>Sends an event to its own graph.</summary>
public sealed class SendEvent : GraphAction
{
    public GraphEvent sendEvent;

    protected override void OnEnter()
    {
        Send(sendEvent);
        Finish();
    }
}
