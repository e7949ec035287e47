namespace Brantol.TimedJobs;

/// <summary>The saved progress of a timed job.</summary>
public sealed class TimedJobSaveModel
{
    public float duration;
    public float timeElapsed;
    public float speedFactor;
}
