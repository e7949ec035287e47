using Brantol.Engine.Graphs;
using Brantol.FSM;

namespace Brantol.Kes.Modules.FSM;

/// <summary>Switches on a graph below this one, named by its node, and initialises it.</summary>
public sealed class StartSubFSM : GraphAction
{
    public Var<string> subFsm = new();

    protected override void OnEnter()
    {
        if (Owner.Require<Fsm>().FindChild(subFsm.Value) is { } fsm)
        {
            fsm.Node.SetActive(true);
            fsm.Enable();
            fsm.SendEvent("INITIALIZE");
        }
        else
        {
            Log.Error($"Fsm {Owner.Name} has no child named {subFsm.Value}");
        }

        Finish();
    }
}
