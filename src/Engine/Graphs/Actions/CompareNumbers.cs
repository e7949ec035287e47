/*
 * Compares once on entry and sends at most one event, so 3 against 5 sends lessEvent.
 */
namespace Brantol.Engine.Graphs.Actions;

/// <summary>Branches on how one number compares to another.</summary>
public abstract class CompareNumbers<T> : GraphAction where T : INumber<T>
{
    public Var<T> value = new();
    public Var<T> to = new();
    public GraphEvent lessEvent;
    public GraphEvent equalEvent;
    public GraphEvent greaterEvent;

    protected override void OnEnter()
    {
        // NaN is neither less nor greater, and so ends up at equalEvent.
        Send(value.Value < to.Value ? lessEvent : value.Value > to.Value ? greaterEvent : equalEvent);
        Finish();
    }
}
