/*
 * Answers queries from a cached list of achievements and sends changes to the platform. A change
 * is translated to the platform's id and sent; if it succeeds, an event goes out on the message
 * bus and the list is loaded again. Subclasses supply only SendProgress.
 */
using Brantol.Messaging;

namespace Brantol.Frameworks.Achievements;

/// <summary>What the platforms' achievement systems share. They differ in how progress is sent.</summary>
public abstract class AchievementSystem(IAchievementsPlatform platform, IAchievementsContainer container, IMessageBus messageBus)
    : IAchievementSystem, IInitializable
{
    /// <summary>
    /// Empty until the first load succeeds, so until then nothing is unlocked and progress is 0.
    /// </summary>
    private IReadOnlyList<PlatformAchievement> _achievements = [];

    protected IAchievementsPlatform Platform => platform;

    public void Initialize() => Load();

    public bool IsUnlocked(string id) => FindAchievement(id)?.Completed ?? false;

    public double GetProgress(string id) => FindAchievement(id)?.PercentCompleted ?? 0;

    public PlatformAchievement? FindAchievement(string id) =>
        Translate(id) is { } nativeId ? _achievements.FirstOrDefault(achievement => achievement.Id == nativeId) : null;

    public bool Unlock(string id)
    {
        if (Translate(id) is not { } nativeId) return false;

        platform.ReportProgress(nativeId, 100, succeeded =>
        {
            if (!succeeded) return;

            // Listeners run before the reload, so IsUnlocked may still give them the old answer.
            messageBus.Notify(new AchievementUnlockedEvent(id, nativeId));
            Load();
        });
        return true;
    }

    public bool AddProgress(string id, int progressDelta)
    {
        if (Translate(id) is not { } nativeId) return false;

        SendProgress(nativeId, progressDelta, succeeded =>
        {
            if (!succeeded) return;

            messageBus.Notify(new AchievementProgressUpdatedEvent(id, nativeId, progressDelta));
            Load(() =>
            {
                // Read from the fresh list: once the added progress completes the achievement,
                // Unlock is what raises the unlocked event.
                if (IsUnlocked(id)) Unlock(id);
            });
        });
        return true;
    }

    protected abstract void SendProgress(string nativeId, int progressDelta, Action<bool> onDone);

    private string? Translate(string id) =>
        platform.IsSignedIn && !string.IsNullOrEmpty(id) && container.GetAchivementNativeId(id) is { Length: > 0 } nativeId
            ? nativeId
            : null;

    private void Load(Action? then = null)
    {
        if (!platform.IsSignedIn) return;

        platform.LoadAchievements(achievements =>
        {
            // A failed load keeps the previous list and does not run the continuation.
            if (achievements is null) return;

            _achievements = achievements;
            then?.Invoke();
        });
    }
}
