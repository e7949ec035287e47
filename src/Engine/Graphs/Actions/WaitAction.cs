namespace Brantol.Engine.Graphs.Actions;

/// <summary>Waits for some seconds. Graphs call it "Wait", a name that routines have taken in code.</summary>
public sealed class WaitAction : TimedAction
{
    public Var<float> seconds = new();
    public GraphEvent finishEvent;

    protected override float Seconds => seconds.Value;

    protected override void OnElapsed() => Send(finishEvent);
}
