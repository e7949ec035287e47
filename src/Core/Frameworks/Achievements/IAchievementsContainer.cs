namespace Brantol.Frameworks.Achievements;

/// <summary>Translates the game's achievement names to the platform's ids.</summary>
public interface IAchievementsContainer
{
    /// <summary>Null or empty for an unknown name.</summary>
    string? GetAchivementNativeId(string name);
}
