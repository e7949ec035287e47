namespace Brantol.BuildJob;

/// <summary>The saved progress of a running build.</summary>
public sealed class BuildJobSaveModel
{
    public float duration;
    public float timeElapsed;
    public int speedLevel;
}
