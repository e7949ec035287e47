namespace Brantol.Engine.Graphs.Actions;

/// <summary>Finishes at the first update of a later frame.</summary>
public sealed class NextFrame : GraphAction
{
    public GraphEvent finishEvent;

    private long _enteredIn;

    protected override void OnEnter() => _enteredIn = Frame.Count;

    protected override void OnUpdate()
    {
        if (Frame.Count == _enteredIn) return;

        Send(finishEvent);
        Finish();
    }
}
