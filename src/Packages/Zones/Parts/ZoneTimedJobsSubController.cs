using Brantol.TimedJobs;
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;
using Brantol.Zones.Secondary;

namespace Brantol.Zones;

/// <summary>Makes jobs as long as the zone's level says, and passes their events to its view and to who asked.</summary>
public sealed class ZoneTimedJobsSubController(
    ZoneController zone, ITimedJobsSystem jobsSystem, IZoneTimedJobEffectsService effectsService)
    : ZoneSubController(zone), ITimedJobEventsListener
{
    private readonly Dictionary<int, ITimedJobEventsListener> _listenersByJob = [];

    /// <summary>Makes a job for the caller to start.</summary>
    public TimedJobController CreateJob(ITimedJobEventsListener listener)
    {
        var job = jobsSystem.Create(Zone.Model.GetJobDuration(Zone.Model.Level), effectsService.CreateEffects(Zone), this);
        _listenersByJob[job.Model.Id] = listener;
        return job;
    }

    public void OnJobStarted(TimedJobController job)
    {
        Zone.BaseView?.OnUseStarted();
        _listenersByJob.GetValueOrDefault(job.Model.Id)?.OnJobStarted(job);
    }

    public void OnJobProgress(TimedJobController job) => _listenersByJob.GetValueOrDefault(job.Model.Id)?.OnJobProgress(job);

    public void OnJobFinished(TimedJobController job)
    {
        Zone.BaseView?.OnUseFinished();
        if (_listenersByJob.Remove(job.Model.Id, out var listener)) listener.OnJobFinished(job);
    }

    public sealed class Factory : Factory<ZoneController, ZoneTimedJobsSubController>;
}
