namespace Brantol.TimedJobs.Secondary;

/// <summary>Makes the job for a model.</summary>
public interface ITimedJobControllerFactory
{
    TimedJobController Create(
        TimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener);
}
