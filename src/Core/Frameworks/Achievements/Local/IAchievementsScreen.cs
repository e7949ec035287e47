namespace Brantol.Frameworks.Achievements;

/// <summary>Where the local service lists the achievements.</summary>
public interface IAchievementsScreen
{
    void Show(IReadOnlyList<PlatformAchievement> achievements, Action onClosed);
}
