/*
 * Keeps a count of steps per achievement in the preferences and converts it to and from
 * percentages. ReportProgress and Increment both go through Change, differing only in how they
 * compute the new count. Answers come on the next frame, so a callback does not run inside the
 * call that asked for it.
 */
using Brantol.Authentication;

namespace Brantol.Frameworks.Achievements;

/// <summary>Stands in for the achievements service, with progress that lives in this machine's preferences.</summary>
public sealed class LocalAchievementsPlatform(
    IAuthenticationSystem account, LocalAchievementList list, IAchievementsScreen screen) : IAchievementsPlatform
{
    private const string StepsKey = "local_achievement_";

    public bool IsSignedIn => account.IsAuthenticated();

    /// <summary>Makes every request fail.</summary>
    public bool IsOffline { get; set; }

    public void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>?> onLoaded) =>
        Routine.NextFrame(() => onLoaded(IsOffline ? null : Read()));

    public void ReportProgress(string nativeId, double percent, Action<bool> onDone) =>
        Change(nativeId, (_, total) => (int)(total * percent / 100), onDone);

    public void Increment(string nativeId, int steps, Action<bool> onDone) => Change(nativeId, (done, _) => done + steps, onDone);

    public void ShowAchievements(Action onClosed) => Routine.NextFrame(() => screen.Show(Read(), onClosed));

    private static int StepsDone(string id) => Preferences.GetInt(StepsKey + id);

    private List<PlatformAchievement> Read() =>
        [.. list.Steps.Select(entry => new PlatformAchievement(entry.Key, 100.0 * StepsDone(entry.Key) / entry.Value))];

    private void Change(string id, Func<int, int, int> newSteps, Action<bool> onDone) => Routine.NextFrame(() =>
    {
        if (IsOffline || !list.Steps.TryGetValue(id, out var total))
        {
            onDone(false);
            return;
        }

        var done = StepsDone(id);
        // The count never falls and never passes the total. With 3 of 8 steps done, a report of 50
        // percent stores 4, one of 25 percent leaves 3, and an increment of 10 stores 8.
        Preferences.SetInt(StepsKey + id, Math.Min(Math.Max(newSteps(done, total), done), total));
        onDone(true);
    });
}
