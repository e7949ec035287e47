namespace Brantol.Engine.Graphs.Actions;

/// <summary>Branches on whether two texts are the same.</summary>
public sealed class CompareString : GraphAction
{
    public Var<string> value = new();
    public Var<string> to = new();
    public GraphEvent equalEvent;
    public GraphEvent differentEvent;

    protected override void OnEnter()
    {
        Send(value.Value == to.Value ? equalEvent : differentEvent);
        Finish();
    }
}
