using Brantol.TimedJobs.Secondary;

namespace Brantol.TimedJobs;

/// <summary>The live state of a timed job. Work is counted in seconds at speed factor 1.</summary>
public class TimedJobModel(int id, float duration, ITimedJobEffect[]? effects)
{
    public const float DEFAULT_SPEED_FACTOR = 1;

    public int Id { get; } = id;
    public float Duration { get; set; } = duration;
    public ITimedJobEffect[] Effects { get; } = effects ?? [];
    public float TimeElapsed { get; set; }

    /// <summary>Only saved and loaded: the tick asks the job's speed factor service.</summary>
    public float SpeedFactor { get; set; } = DEFAULT_SPEED_FACTOR;

    public class Factory : Factory<int, float, ITimedJobEffect[], TimedJobModel>;
}
