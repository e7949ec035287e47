namespace Brantol.TimedJobs.Secondary;

/// <summary>Runs a job in real time.</summary>
public sealed class TimedJobSpeedFactorDefaultService : ITimedJobSpeedFactorService
{
    public float GetSpeedFactor() => TimedJobModel.DEFAULT_SPEED_FACTOR;
}
