/*
 * Starts, ticks and finishes the current job for its person, and answers the job's events by
 * showing, moving and removing the marker. The marker belongs to the job, and its position is
 * copied from the person's view.
 */
using Brantol.Engine.Tweening;
using Brantol.TimedJobs;
using Brantol.TimedJobs.Secondary;

namespace Brantol.People;

/// <summary>Holds the job that a person works on and keeps its progress marker with the person.</summary>
public sealed class PeopleTimedJobSubController(PeopleController person) : ITimedJobEventsListener
{
    private const float FinishedMarkerSeconds = 1;

    public TimedJobController? CurrentJob { get; private set; }
    public bool IsWorkingOnJob => CurrentJob is { IsFinished: false };

    public void Dispose() => CurrentJob = null;

    public void StartJob(TimedJobController job)
    {
        CurrentJob = job;
        job.Start();
    }

    public void FinishJob() => CurrentJob?.Finish();

    public void Tick(float deltaTime) => CurrentJob?.Tick(deltaTime);

    public void OnJobStarted(TimedJobController job)
    {
        var marker = job.SpawnInWorld();
        // Only after the spawn, since the marker is reached through job.View, and before
        // ShowStart, so that it appears at the person.
        MoveMarker(job);
        marker.ShowStart();
    }

    public void OnJobProgress(TimedJobController job) => MoveMarker(job);

    public void OnJobFinished(TimedJobController job)
    {
        if (job.View is not { } marker) return;

        marker.ShowFinish();
        // The callback is bound to the job and not to CurrentJob, so the marker still goes after
        // one second though the field is cleared next.
        Tween.Sequence().AppendInterval(FinishedMarkerSeconds).AppendCallback(job.DespawnFromWorld);
        CurrentJob = null;
    }

    private void MoveMarker(TimedJobController job)
    {
        if (person.BaseView is { } view) job.View?.Position = view.Position;
    }

    public sealed class Factory : Factory<PeopleController, PeopleTimedJobSubController>;
}
