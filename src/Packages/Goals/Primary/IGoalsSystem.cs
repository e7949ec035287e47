namespace Brantol.Goals.Primary;

/// <summary>The player's one-time milestones, each reported to the server once for each device.</summary>
public interface IGoalsSystem
{
    /// <summary>True only the first time.</summary>
    bool Reach(string goalId);

    bool HasReached(string goalId);
}
