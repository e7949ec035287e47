namespace Brantol.Frameworks.Achievements;

/// <summary>The player's achievements, by the game's names. Nothing happens while the player is signed out.</summary>
public interface IAchievementSystem
{
    bool IsUnlocked(string id);

    /// <summary>True when the request was sent.</summary>
    bool Unlock(string id);

    /// <summary>True when the request was sent.</summary>
    bool AddProgress(string id, int progressDelta);

    /// <summary>In percent.</summary>
    double GetProgress(string id);

    PlatformAchievement? FindAchievement(string id);
}
