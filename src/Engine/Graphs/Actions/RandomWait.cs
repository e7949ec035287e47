namespace Brantol.Engine.Graphs.Actions;

/// <summary>Waits for a random time between two bounds.</summary>
public sealed class RandomWait : TimedAction
{
    public Var<float> min = new();
    public Var<float> max = new(1);
    public GraphEvent finishEvent;

    protected override float Seconds => Rng.Range(min.Value, max.Value);

    protected override void OnElapsed() => Send(finishEvent);
}
