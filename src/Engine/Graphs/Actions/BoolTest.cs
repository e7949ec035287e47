/*
 * Reads the bool once on entry; if the chosen event is unset, the action merely finishes.
 */
namespace Brantol.Engine.Graphs.Actions;

/// <summary>Branches on a bool.</summary>
public sealed class BoolTest : GraphAction
{
    public Var<bool> value = new();
    public GraphEvent trueEvent;
    public GraphEvent falseEvent;

    protected override void OnEnter()
    {
        Send(value.Value ? trueEvent : falseEvent);
        Finish();
    }
}
