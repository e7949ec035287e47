/*
 * Checks nested state machines built from text graphs on a headless host. The constructor makes a
 * chain of three: Person at the top, Errand below a plain Group node, and Step below Errand. Only
 * the top one is initialized and ticked directly, so the tests show how events, ticks, disabling
 * and global variables travel down from it.
 */
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.FSM;

namespace Brantol.Tests.Packages;

public sealed class FsmTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Fsm _root;
    private readonly Fsm _errand;
    private readonly Fsm _step;

    public FsmTests()
    {
        GraphLibrary.Current.Register(typeof(Fsm).Assembly);
        _root = Add(_host.Root, "Person", """
            variables: { Id: int }
            states:
              Idle: { on: { GO: Away } }
              Away: { do: [ EnableChildFsm: { child: Errand } ], on: { GO: Idle, BACK: Home } }
              Home: { on: { GO: Idle } }
            """);
        _errand = Add(_root.Node.AddChild("Group"), "Errand", """
            states:
              Walk: { on: { GO: Done } }
              Done: { do: [ ReturnToParentFsm: { eventName: BACK } ] }
            """);
        _step = Add(_errand.Node, "Step", "variables: { Id: int }\nstates: { Only: { on: { GO: Only } } }");
        // Initialize comes last, once the children are in place under the root.
        _root.Initialize();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EventsReachOnlyTheInnermostEnabledGraph()
    {
        _root.Enable();
        _root.SendEvent("GO");
        Assert.Equal(("Away", "Errand"), (_root.Runner.StateName, _root.FsmEnabled));

        // Away handles GO too and would return to Idle. Ending in Home proves that only Errand
        // took the event, moved to Done and sent BACK to its parent.
        _root.SendEvent("GO");
        Assert.Equal(("Home", "Main"), (_root.Runner.StateName, _root.FsmEnabled));
    }

    [Fact]
    public void OnlyTheOwnersTickUpdatesAndItGoesDownTheEnabledChain()
    {
        // A child enabled by itself, a tick on a disabled root and two host steps must start no
        // graph; the root's tick after Enable does.
        _step.Enable();
        _root.Tick(0);
        _root.Enable();
        _host.Step(2);
        Assert.Equal((null, null), (_root.Runner.StateName, _step.Runner.StateName));

        _root.Tick(0);
        Assert.Equal(("Idle", null, "Only"), (_root.Runner.StateName, _errand.Runner.StateName, _step.Runner.StateName));

        _root.Disable();
        Assert.False(_step.IsEnabled);
    }

    [Fact]
    public void GlobalSetterReachesEveryDepthPastAGraphWithoutTheVariable()
    {
        // Errand declares no Id, so the global set logs this error there yet still reaches Step
        // below it. SetInt then changes the root alone.
        _host.ExpectError("Fsm Errand has no variable named Id");
        _root.SetGlobalInt("Id", 7);
        _root.SetInt("Id", 8);

        Assert.Equal((8, 0, 7), (_root.GetInt("Id"), _errand.GetInt("Id"), _step.GetInt("Id")));
    }

    private static Fsm Add(Node parent, string name, string graph)
    {
        var node = parent.AddChild(name);
        node.Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(graph) });
        return node.Add(new Fsm());
    }
}
