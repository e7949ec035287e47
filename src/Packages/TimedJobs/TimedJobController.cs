/*
 * Runs one job from `Start` through repeated `Tick` calls to `Finish`, keeping the elapsed time in
 * the model. At each stage the effects are called first, then the view if one is bound, then the
 * listener, which so sees the stage's changes in place. A view can be bound or dropped at any time
 * without affecting the work. `Load` resumes from a saved record instead of starting afresh.
 */
using Brantol.TimedJobs.Secondary;

namespace Brantol.TimedJobs;

/// <summary>A piece of work of fixed length that drives its effects and an optional progress marker.</summary>
public class TimedJobController(
    TimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener)
{
    [Inject] private readonly ITimedJobViewsPool _viewsPool = null!;

    public TimedJobModel Model { get; } = model;
    public ITimedJobView? View { get; private set; }
    public bool IsWorking { get; private set; }
    public bool IsFinished { get; private set; }
    /// <summary>
    /// A job without a positive duration counts as complete, which also avoids dividing by zero.
    /// </summary>
    public float Progress => Model.Duration > 0 ? Math.Clamp(Model.TimeElapsed / Model.Duration, 0, 1) : 1;

    protected ITimedJobSpeedFactorService SpeedFactorService { get; } = speedFactorService;
    protected ITimedJobEventsListener Listener { get; } = listener;

    /// <summary>
    /// Resets the elapsed time, so calling it again restarts the job from zero.
    /// </summary>
    public void Start()
    {
        IsWorking = true;
        IsFinished = false;
        Model.TimeElapsed = 0;
        foreach (var effect in Model.Effects) effect.Start();
        View?.ShowStart();
        Listener.OnJobStarted(this);
    }

    public void Tick(float deltaTime)
    {
        if (!IsWorking || IsFinished) return;

        Model.TimeElapsed += SpeedFactorService.GetSpeedFactor() * deltaTime;
        // The completing tick goes straight to `Finish` without applying progress 1, so an effect
        // must reach its end state in its own `Finish`.
        if (Model.Duration <= Model.TimeElapsed)
        {
            Finish();
            return;
        }

        ApplyEffects(Progress);
        View?.ShowProgress(Progress);
        Listener.OnJobProgress(this);
    }

    /// <summary>Ends the job, early or on time: the listener cannot tell which.</summary>
    public void Finish()
    {
        if (IsFinished) return;

        // Both flags change before anything is called, so a callback that calls `Finish` again
        // returns at once.
        IsWorking = false;
        IsFinished = true;
        foreach (var effect in Model.Effects) effect.Finish();
        View?.ShowFinish();
        Listener.OnJobFinished(this);
    }

    public void ApplyEffects(float progress)
    {
        foreach (var effect in Model.Effects) effect.Apply(progress);
    }

    public void BindView(ITimedJobView view)
    {
        View = view;
        // A view bound after the start would otherwise miss its start call.
        if (IsWorking) view.ShowStart();
    }

    public void UnbindView() => View = null;

    public virtual ITimedJobView SpawnInWorld()
    {
        var view = _viewsPool.Spawn();
        BindView(view);
        return view;
    }

    public virtual void DespawnFromWorld()
    {
        if (View is not { } view) return;

        // Unbinds first, so the job no longer refers to the view once the pool has it back.
        UnbindView();
        _viewsPool.Despawn(view);
    }

    public TimedJobSaveModel Save() =>
        new() { duration = Model.Duration, timeElapsed = Model.TimeElapsed, speedFactor = Model.SpeedFactor };

    public void Load(TimedJobSaveModel record)
    {
        Model.TimeElapsed = record.timeElapsed;
        Model.SpeedFactor = record.speedFactor;
        // Works out the state from the times, using the model's own duration: 12 seconds elapsed
        // of 10 loads as finished, 4 of 10 as working.
        IsWorking = Model.TimeElapsed < Model.Duration;
        IsFinished = !IsWorking;
        if (IsFinished)
        {
            Listener.OnJobFinished(this);
            return;
        }

        Listener.OnJobStarted(this);
        Listener.OnJobProgress(this);
    }

    public class Factory : Factory<TimedJobModel, ITimedJobSpeedFactorService, ITimedJobEventsListener, TimedJobController>;
}
