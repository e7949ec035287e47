/*
 * Checks in a headless host that a graph enabled after its script was initialized is "Started" one
 * second later, and is in "Wait" if the script was disposed first.
 */
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;

namespace Brantol.Tests.BaseGame;

public sealed class ExampleScriptTests
{
    [Theory]
    [InlineData(false, "Started")]
    [InlineData(true, "Wait")]
    public void GraphIsStartedAfterASecondUnlessTheScriptIsGone(bool isDisposed, string state)
    {
        using var host = new HeadlessHost();
        var graph = host.Root.AddChild("Example").Add(new GraphRunner { Graph = "template/example", Enabled = false });
        var script = new ExampleScript(graph);
        script.Initialize();
        host.Advance(0.5f);
        if (isDisposed) script.Dispose();

        // Enabling comes after the disposal, so the two cases differ only in whether the script
        // still lives.
        graph.Enabled = true;
        host.Advance(1);
        Assert.Equal(state, graph.StateName);
    }
}
