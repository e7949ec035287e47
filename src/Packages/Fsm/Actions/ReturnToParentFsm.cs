using Brantol.Engine.Graphs;

namespace Brantol.FSM;

/// <summary>Disables its own graph and sends an event to the one above.</summary>
public sealed class ReturnToParentFsm : GraphAction
{
    public Var<string> eventName = new();

    protected override void OnEnter()
    {
        var fsm = Owner.Require<Fsm>();
        Finish();
        fsm.Disable();
        fsm.Parent?.SendEvent(eventName.Value);
    }
}
