namespace Brantol.Engine.Graphs.Actions;

/// <summary>Branches on whether a text is null or empty.</summary>
public sealed class StringIsEmpty : GraphAction
{
    public Var<string> value = new();
    public GraphEvent trueEvent;
    public GraphEvent falseEvent;

    protected override void OnEnter()
    {
        Send(string.IsNullOrEmpty(value.Value) ? trueEvent : falseEvent);
        Finish();
    }
}
