namespace Brantol.TimedJobs.Secondary;

/// <summary>Hears the course of a timed job.</summary>
public interface ITimedJobEventsListener
{
    void OnJobStarted(TimedJobController job);
    void OnJobProgress(TimedJobController job);
    void OnJobFinished(TimedJobController job);
}
