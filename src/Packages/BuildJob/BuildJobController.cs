/*
 * Counts work towards a fixed duration and reports its course to a listener. StartJob or Load sets
 * it working, Tick adds time scaled by SpeedFactor, and FinishJob ends it, either from Tick or
 * when called early. FinishJob also drops the listener, so later calls on the same instance report
 * nothing.
 */
using Brantol.BuildJob.Secondary;

namespace Brantol.BuildJob;

/// <summary>The timer of one level-up, with discrete speed levels.</summary>
public sealed class BuildJobController(
    float[] speedFactors, float duration, IBuildJobListener? listener, IBuildJobBonusProvider? bonusProvider = null)
{
    private readonly BuildJobModel _model = new(speedFactors, duration);
    private IBuildJobListener? _listener = listener;

    public bool IsWorking { get; private set; }
    public float SpeedFactor => (bonusProvider?.Bonus ?? 1) * _model.SpeedFactors[_model.SpeedLevel];
    public float OriginalDuration => _model.Duration;

    /// <summary>The real seconds that the whole job takes at its current speed.</summary>
    public float Duration => SpeedFactor > 0 ? _model.Duration / SpeedFactor : _model.Duration;

    /// <summary>
    /// A job without duration counts as complete, which also avoids dividing by zero.
    /// </summary>
    public float Progress => _model.Duration > 0 ? Math.Clamp(_model.TimeElapsed / _model.Duration, 0, 1) : 1;
    /// <summary>
    /// For 60 seconds of work at factor 2, Duration is 30; with 15 elapsed, Progress is 0.25 and
    /// 22.5 real seconds remain.
    /// </summary>
    public float RemainingDuration => Duration * (1 - Progress);

    public int SpeedLevel
    {
        get => _model.SpeedLevel;
        set => _model.SpeedLevel = value;
    }

    public void StartJob()
    {
        _model.TimeElapsed = 0;
        _model.SpeedLevel = 0;
        IsWorking = true;
        _listener?.OnBuildJobStarted();
    }

    public void Tick(float deltaTime)
    {
        if (!IsWorking) return;

        _model.TimeElapsed += SpeedFactor * deltaTime;
        if (_model.Duration <= _model.TimeElapsed) FinishJob();
        else _listener?.OnBuildJobUpdated(Progress);
    }

    public void FinishJob()
    {
        if (!IsWorking) return;

        // The listener hears this while IsWorking is still true and the speed level unchanged;
        // both are reset after it returns.
        _listener?.OnBuildJobFinished();
        _model.SpeedLevel = 0;
        _listener = null;
        IsWorking = false;
    }

    /// <summary>
    /// SpeedUp at the top level and SpeedDown at 0 change nothing, but still notify.
    /// </summary>
    public void SetSpeedLevel(int level)
    {
        _model.SpeedLevel = ClampSpeedLevel(level);
        _listener?.OnBuildJobSpeedChanged(_model.SpeedLevel);
    }

    public void SpeedUp() => SetSpeedLevel(SpeedLevel + 1);

    public void SpeedDown() => SetSpeedLevel(SpeedLevel - 1);

    public BuildJobSaveModel Save() =>
        new() { duration = _model.Duration, timeElapsed = _model.TimeElapsed, speedLevel = _model.SpeedLevel };

    /// <summary>Takes up saved progress. The job keeps its own duration, which may have been rebalanced since.</summary>
    public void Load(BuildJobSaveModel record)
    {
        _model.SpeedLevel = ClampSpeedLevel(record.speedLevel);
        if (_model.SpeedLevel != record.speedLevel) Log.Warning($"Saved build speed level {record.speedLevel} is out of range.");

        _model.TimeElapsed = record.timeElapsed;
        if (_model.TimeElapsed < _model.Duration)
        {
            IsWorking = true;
            _listener?.OnBuildJobStarted();
            _listener?.OnBuildJobUpdated(Progress);
        }
        else
        {
            // Reached when the duration has shrunk below the saved work, say 50 against 40: the
            // finish is reported without a start.
            _listener?.OnBuildJobFinished();
        }
    }

    /// <summary>
    /// With three factors, level 5 becomes 2. There must be at least one factor, or Math.Clamp
    /// throws.
    /// </summary>
    private int ClampSpeedLevel(int level) => Math.Clamp(level, 0, _model.SpeedFactors.Length - 1);
}
