using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;

namespace Brantol.Tests.Engine.Graphs;

public sealed class GraphTests : IDisposable
{
    private const string Errand = """
        parameters: { label: required, arrival: ARRIVED, seconds: 1 }
        exits: [ done, failed ]
        variables: { Errands: int }
        on: { QUIT: failed }
        states:
          Walk: { do: [ Note: $label ], on: { $arrival: Rest }, timeout: { seconds: $seconds, goto: failed } }
          Rest: { use: fragments/Count, exits: { counted: done } }
        """;

    private readonly HeadlessHost _host;
    private readonly List<string> _log = [];

    public GraphTests()
    {
        _host = new HeadlessHost(HeadlessHost.ContentInDataFolder) { FrameTime = 1 / 16f };
        GraphLibrary.Current.Register(typeof(GraphTests).Assembly);
        App.Content.WriteText("graphs/fragments/Errand.yaml", Errand);
        App.Content.WriteText("graphs/fragments/Count.yaml",
            "exits: [ counted ]\nstates: { Add: { do: [ AddToInt: $Errands ], then: counted } }");
    }

    private string Trace => string.Join(" ", _log);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EnablingKeepsVariablesAndArmsTheStartForTheFirstUpdateOrEvent()
    {
        var graph = Run("""
            variables: { Name: { string: first } }
            states:
              A: { do: [ Note: $Name ], on: { GO: B } }
              B: { do: [ Note: b ] }
            """);
        Assert.Equal("", Trace);

        graph.Send("GO");
        graph.Send("UNHEARD");
        Assert.Equal("+first -first +b", Trace);

        graph.Enabled = false;
        graph.Variable<string>("Name").Value = "second";
        graph.Send("GO");
        graph.Enabled = true;
        _host.Step(3);
        Assert.Equal("+first -first +b -b +second", Trace);
        Assert.Null(graph.FindVariable<int>("Name"));
        Assert.Null(graph.FindVariable<string>("Missing"));
        Assert.Equal(["Name", "Missing"], graph.MissedVariables);
    }

    [Fact]
    public void AnActionsEventWaitsForItsEnterAndSkipsLaterActionsOnlyIfHeard()
    {
        Run("""
            states:
              A: { do: [ Note: { text: a, sends: unheard }, Note: { text: b, sends: [ go, again ] }, Note: c ], on: { go: B } }
              B: { do: [ Note: d, Note: e ], on: { again: C } }
              C: { do: [ Note: f ] }
            """).Tick();

        Assert.Equal("+a +b -a -b +d +e -d -e +f", Trace);
    }

    [Fact]
    public void BeingDisabledByAnActionDoesNotSkipTheOthers()
    {
        var graph = Run("states: { A: { do: [ Note: a, SwitchOff, Note: b ], then: B }, B: { do: [ Note: c ] } }");
        _host.Step(2);

        Assert.Equal("+a +b -a -b", Trace);
        Assert.Null(graph.State);
    }

    [Fact]
    public void AFinishedActionStillSendsAndItsRoutineEndsWithTheState()
    {
        var graph = Run("""
            on: { late: Late, AWAY: Away }
            states: { A: { do: [ SendLater ] }, Late: { on: { BACK: A, AWAY: ignore } }, Away: }
            """);
        _host.Advance(0.5f);
        Assert.Equal("A", graph.StateName);

        _host.Advance(1);
        graph.Send("AWAY");
        Assert.Equal("Late", graph.StateName);

        graph.Send("BACK");
        graph.Send("AWAY");
        _host.Advance(2);
        Assert.Equal("Away", graph.StateName);
    }

    [Fact]
    public void AStoppedGraphCanBeArmedAndEnteredAtAnyState()
    {
        var graph = Run("states: { A: { do: [ Note: a ] }, B: { do: [ Note: b ] } }");
        graph.Stop();
        _host.Step();
        graph.Arm();
        graph.GoTo("B");

        Assert.Equal("+b", Trace);
    }

    [Fact]
    public void ALoopWithoutRestIsCutShort()
    {
        _host.ExpectError("loops without rest");
        Run("states: { A: { then: B }, B: { then: A } }").Tick();

        Assert.True(_host.HasLogged("loops without rest"));
    }

    [Fact]
    public void FragmentsNestTakeParametersAndReportTimeOuts()
    {
        App.Content.WriteText("graphs/Worker.yaml", """
            on: { QUIT: Home }
            states:
              Shop: { use: fragments/Errand, with: { label: shop }, exits: { done: Bank, failed: Shop } }
              Bank:
                use: fragments/Errand
                with: { label: bank, arrival: IN }
                exits: { done: Home, failed: Home }
                on: { X: Shop }
              Home:
            """);
        Assert.Empty(GraphLint.CheckAll());
        var graph = Attach(new GraphRunner { Graph = "Worker" });
        GraphTimeouts.Fired += (_, state) => _log.Add($"late:{state.Name}");

        _host.Advance(1.5f);
        foreach (var name in (string[])["ARRIVED", "X", "ARRIVED", "IN"]) graph.Send(name);

        Assert.Equal("+shop late:Shop.Walk -shop +shop -shop +bank -bank +shop -shop +bank -bank", Trace);
        Assert.Equal(("Home", 3), (graph.StateName, graph.Variable<int>("Errands").Value));
        Assert.Equal(0, new GraphRunner { Graph = "Worker" }.Variable<int>("Errands").Value);
    }

    [Fact]
    public void StockActionsRunWithoutAllocating()
    {
        var graph = Run("""
            variables: { Laps: int, Place: vector3, Names: { strings: [ a, b ] } }
            states:
              A: { do: [ SetVariable: { variable: $Place, value: [ 1, 2, 3 ] }, Wait: 0.125 ], then: B }
              B: { do: [ RandomEvent: { events: [ never, go ], weights: [ 0, 1 ] } ], on: { go: C, never: End } }
              C:
                do: [ AddToInt: $Laps, CompareInt: { value: $Laps, to: 20, equalEvent: end }, NextFrame ]
                on: { end: End, FINISHED: A }
              End:
            """);
        _host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(60);
        graph.Send("UNHEARD");
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(("End", 20), (graph.StateName, graph.Variable<int>("Laps").Value));
        Assert.Equal(new Vector3(1, 2, 3), graph.Variable<Vector3>("Place").Value);
    }

    [Theory]
    [InlineData("{ do: [ RandomWiat ] }", "expected an action (such as RandomWait")]
    [InlineData("{ do: [ Wait: { second: 1 } ] }", "(seconds, finishEvent), found 'second'")]
    [InlineData("{ do: [ Wait: $Missing ] }", "expected a variable ($Id)")]
    [InlineData("{ do: [ Wait: $Id ] }", "expected float, but $Id is int")]
    [InlineData("{ do: [ SetVariable: { variable: $Id, value: soon } ] }", "expected int, found 'soon'")]
    [InlineData("{ do: [ SendEvent: lost ] }", "no state of unnamed hears it")]
    [InlineData("{ then: Nowhere }", "expected a state (A), found 'Nowhere'")]
    [InlineData("{ timeout: { goto: A } }", "expected float, found nothing")]
    [InlineData("{ use: fragments/Errand }", "expected the parameter label")]
    [InlineData("{ use: fragments/Errand, with: { label: a, seconds: long }, exits: { done: A, failed: A } }", "found 'long'")]
    [InlineData("{ use: fragments/Count }", "expected a state for the exit counted")]
    [InlineData("{ do: [ } }", "expected valid YAML")]
    public void TheLintSaysWhereAndWhatWasExpected(string state, string expected)
    {
        var problem = Assert.Single(GraphLint.Check($"variables: {{ Id: int }}\nstates:\n  A: {state}"));

        Assert.StartsWith("graphs/unnamed.yaml(3): ", problem);
        Assert.Contains(expected, problem);
    }

    [Fact]
    public void TheLintFindsAStateThatIsNeverReached() =>
        Assert.Contains("(3): expected a transition to B", Assert.Single(GraphLint.Check("states:\n  A:\n  B: { then: A }")));

    private GraphRunner Run(string text) => Attach(new GraphRunner { Definition = GraphLibrary.Current.Parse(text) });

    private GraphRunner Attach(GraphRunner runner)
    {
        var container = new Container();
        container.Bind<List<string>>().ToInstance(_log);
        container.Instantiate(new Blueprint("Owner", node => node.Add(runner)));
        return runner;
    }

    private sealed class Note : GraphAction
    {
        public Var<string> text = new();
        public GraphEvent[] sends = [];

        [Inject] private readonly List<string> _log = null!;

        protected override void OnEnter()
        {
            foreach (var each in sends) Send(each);
            _log.Add($"+{text}");
            Finish();
        }

        protected override void OnExit() => _log.Add($"-{text}");
    }

    private sealed class SwitchOff : GraphAction
    {
        protected override void OnEnter()
        {
            Finish();
            Runner.Enabled = false;
        }
    }

    private sealed class SendLater : GraphAction
    {
        protected override void OnEnter()
        {
            Run(Steps());
            Finish();
        }

        private IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            Send("late");
        }
    }
}
