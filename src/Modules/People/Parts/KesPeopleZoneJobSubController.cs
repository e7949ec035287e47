using Brantol.Kes.Modules.Zones;
using Brantol.TimedJobs;

namespace Brantol.Kes.Modules.People;

/// <summary>Holds the zone job that a person takes part in and tells the graph when it starts and ends.</summary>
public sealed class KesPeopleZoneJobSubController(KesPeopleController person) : IZoneJobEventsListener
{
    public const string JOB_STARTED_EVENT = "JOB_STARTED";
    public const string JOB_FINISHED_EVENT = "JOB_FINISHED";

    public TimedJobController? CurrentJob { get; private set; }

    public void Dispose()
    {
        FinishJob();
        CurrentJob = null;
    }

    /// <summary>Cuts the job short. Its listeners hear the same as if it had run its course.</summary>
    public void FinishJob() => CurrentJob?.Finish();

    public void OnJobStarted(TimedJobController job)
    {
        CurrentJob = job;
        person.SendEvent(JOB_STARTED_EVENT);
    }

    public void OnJobProgress(TimedJobController job) { }

    public void OnJobFinished(TimedJobController job)
    {
        CurrentJob = null;
        person.SendEvent(JOB_FINISHED_EVENT);
    }

    public sealed class Factory : Factory<KesPeopleController, KesPeopleZoneJobSubController>;
}
