namespace Brantol.TimedJobs.Secondary;

/// <summary>Says how fast a job's time runs. Asked on every tick.</summary>
public interface ITimedJobSpeedFactorService
{
    float GetSpeedFactor();
}
