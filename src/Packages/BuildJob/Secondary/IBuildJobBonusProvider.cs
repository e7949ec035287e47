namespace Brantol.BuildJob.Secondary;

/// <summary>Multiplies the speed of a build job.</summary>
public interface IBuildJobBonusProvider
{
    float Bonus { get; }
}
