using Brantol.Engine.Graphs;
using Brantol.Engine.Tweening;

/// <summary>Shows how a plain service drives a graph: it enables it, and starts it a second later.</summary>
public sealed class ExampleScript(GraphRunner fsm) : IInitializable, IDisposable
{
    private Sequence? _start;

    public void Initialize()
    {
        fsm.Enabled = true;
        _start = Tween.Sequence().AppendInterval(1).AppendCallback(() => fsm.Send("START"));
    }

    public void Dispose()
    {
        // A graph that has been switched off must not be started by a start that was still on its way.
        _start?.Kill();
        fsm.Enabled = false;
    }
}
