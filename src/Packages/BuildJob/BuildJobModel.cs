namespace Brantol.BuildJob;

/// <summary>The live state of one level-up. Work is counted in seconds at speed factor 1.</summary>
public sealed class BuildJobModel(float[] speedFactors, float duration)
{
    public float[] SpeedFactors { get; } = speedFactors;
    public float Duration { get; } = duration;
    public float TimeElapsed { get; set; }
    public int SpeedLevel { get; set; }
}
