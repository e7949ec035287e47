namespace Brantol.Engine.Graphs.Actions;

/// <summary>Finishes when a time has passed, and at once if that is zero or less.</summary>
public abstract class TimedAction : GraphAction
{
    private float _remaining;

    protected abstract float Seconds { get; }

    protected override void OnEnter() => Count(Seconds);

    protected override void OnUpdate() => Count(_remaining - Frame.Delta);

    protected abstract void OnElapsed();

    private void Count(float remaining)
    {
        _remaining = remaining;
        if (remaining > 0) return;

        OnElapsed();
        Finish();
    }
}
