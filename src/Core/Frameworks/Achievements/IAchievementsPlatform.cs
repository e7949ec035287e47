namespace Brantol.Frameworks.Achievements;

/// <summary>The platform's achievements service. It answers on a later frame, with null or false for a failure.</summary>
public interface IAchievementsPlatform
{
    bool IsSignedIn { get; }

    void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>?> onLoaded);
    void ReportProgress(string nativeId, double percent, Action<bool> onDone);
    void Increment(string nativeId, int steps, Action<bool> onDone);

    /// <summary>Opens the platform's own list.</summary>
    void ShowAchievements(Action onClosed);
}

/// <summary>How far the player is with one achievement.</summary>
public sealed record PlatformAchievement(string Id, double PercentCompleted)
{
    public bool Completed => PercentCompleted >= 100;
}
