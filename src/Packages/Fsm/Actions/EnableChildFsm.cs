using Brantol.Engine.Graphs;

namespace Brantol.FSM;

/// <summary>Hands control to a graph below this one, named by its node, which takes the events from then on.</summary>
public sealed class EnableChildFsm : GraphAction
{
    public Var<string> child = new();

    protected override void OnEnter()
    {
        if (Owner.Require<Fsm>().FindChild(child.Value) is { } fsm) fsm.Enable();
        else Log.Error($"Fsm {Owner.Name} has no child named {child.Value}");
        Finish();
    }
}
