using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Stats;
using Brantol.TimedJobs;
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Makes the timed jobs that people do at a zone, shows their progress and passes their events on.</summary>
public sealed class KesZoneJobsSubController(KesZoneController zone, ITimedJobsSystem jobsSystem, IGlobalStatsService globalStats)
    : ITimedJobEventsListener, ITimedJobSpeedFactorService
{
    private readonly OrderedMap<TimedJobController, Audience> _jobs = new();

    /// <summary>The jobs run on, unseen and unheard.</summary>
    public void Dispose()
    {
        foreach (var (job, _) in _jobs)
        {
            job.View?.ShowFinish();
            job.DespawnFromWorld();
        }

        _jobs.Clear();
    }

    public TimedJobController CreateJob(IZoneJobEventsListener zoneListener, Node? jobViewPoint = null) =>
        CreateJob([zoneListener], jobViewPoint);

    /// <summary>Makes a job for the caller to start. Its progress shows at the point given, or else at the first slot.</summary>
    public TimedJobController CreateJob(IEnumerable<IZoneJobEventsListener?> zoneListeners, Node? jobViewPoint = null)
    {
        var job = jobsSystem.CreateWithSpeedFactor(CalculateJobDuration(), [], this, this);
        _jobs.Add(job, new Audience([.. zoneListeners.OfType<IZoneJobEventsListener>()], jobViewPoint));
        return job;
    }

    /// <summary>Finishes the listener's first job at once.</summary>
    public void InterruptJobWithListener(IZoneJobEventsListener listener)
    {
        foreach (var (job, audience) in _jobs)
        {
            if (!audience.Listeners.Contains(listener)) continue;

            job.Finish();
            return;
        }
    }

    /// <summary>Gets rid of a job that will never start, and tells nobody.</summary>
    public void DiscardJob(TimedJobController job)
    {
        if (_jobs.Remove(job)) job.Finish();
    }

    /// <summary>The seconds that a job made now would take. Machines work at their own pace, whatever the bonuses.</summary>
    public float CalculateJobDuration()
    {
        var duration = zone.Model.GetZoneJobDuration(zone.Model.Level);
        if (zone is MachineController) return duration;

        var siblingsBonus = zone.ParentZone?.GetChildrenSpeedBonus() ?? 0;
        var globalBonus = globalStats.GetGlobalEffectBonus(zone.Model.Template.globalSpeedEffect) / 100;
        return duration * (1 - siblingsBonus) * (1 - globalBonus);
    }

    public float GetSpeedFactor() => 1;

    public void OnJobStarted(TimedJobController job)
    {
        if (!_jobs.TryGetValue(job, out var audience)) return;

        zone.View.OnUseStarted();
        PlaceJobView(job, audience.ViewPoint);
        foreach (var listener in audience.Listeners)
        {
            // An earlier listener may have cut the job short, and the later ones have then heard its end.
            if (!job.IsFinished) listener.OnJobStarted(job);
        }
    }

    public void OnJobProgress(TimedJobController job)
    {
        if (!_jobs.TryGetValue(job, out var audience)) return;

        PlaceJobView(job, audience.ViewPoint);
        foreach (var listener in audience.Listeners) listener.OnJobProgress(job);
    }

    public void OnJobFinished(TimedJobController job)
    {
        if (!_jobs.Remove(job, out var audience)) return;

        job.DespawnFromWorld();
        zone.View.OnUseFinished();
        foreach (var listener in audience.Listeners) listener.OnJobFinished(job);
    }

    private void PlaceJobView(TimedJobController job, Node? viewPoint)
    {
        // A point that went with an earlier look has lost its place in the world.
        var point = viewPoint is { IsDestroyed: false } ? viewPoint.Position : zone.Slots.FindSlot(0)?.View?.Position;
        if (point is { } position && !job.IsFinished) (job.View ?? job.SpawnInWorld()).Position = position;
    }

    private readonly record struct Audience(IZoneJobEventsListener[] Listeners, Node? ViewPoint);

    public sealed class Factory : Factory<KesZoneController, KesZoneJobsSubController>;
}
