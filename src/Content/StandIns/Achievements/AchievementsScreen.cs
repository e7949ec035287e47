/*
 * Opens an overlay with a scrolling list and adds one row for each achievement it is given. The
 * platform's data supply only the id and the progress; icon, texts and number of steps come from
 * the entry with the same id in LocalAchievements.
 */
using Brantol.Frameworks.Achievements;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.StandIns;

/// <summary>The list of achievements, with the player's progress.</summary>
internal sealed class AchievementsScreen : IAchievementsScreen
{
    public void Show(IReadOnlyList<PlatformAchievement> achievements, Action onClosed)
    {
        var body = Overlay.Open(nameof(AchievementsScreen), onClosed).Frame("UI_ACHIEVEMENTS_TITLE", 1300, 1280).Body;
        body.Line(Texts.Get("UI_ACHIEVEMENTS_NOTE"), TextStyle.Caption, Align.Center);
        var list = body.ScrollList(14).Content;
        foreach (var achievement in achievements) AddRow(list, achievement);
    }

    private static void AddRow(UiNode list, PlatformAchievement achievement)
    {
        // Single throws unless exactly one entry has this id, so the local table has to cover
        // whatever achievements are passed in.
        var entry = LocalAchievements.All.Single(entry => entry.Id == achievement.Id);
        var row = list.Card(entry.Id).AsRow(Theme.Padding, new Insets(Theme.Padding, 18));
        row.IconTile(new Sprite(entry.Icon), 116);

        var about = row.Column(4).Grow();
        about.Line(Texts.Get($"UI_ACHIEVEMENT_{entry.Id}_NAME"), TextStyle.Heading);
        about.Line(Texts.Format($"UI_ACHIEVEMENT_{entry.Id}_DESC", Texts.DefaultTable, entry.Steps), TextStyle.Caption);

        var state = row.Column(10).Named("State").Wide(260);
        if (achievement.Completed)
        {
            state.Pill(Texts.Get("UI_ACHIEVEMENT_DONE"), Theme.Buy, Icons.Check, 60);
            return;
        }

        var share = (float)achievement.PercentCompleted / 100;
        // The platform gives a percentage, so the steps are worked back from it: 28 percent of 25
        // steps is 7. Rounding absorbs a small error in the fraction.
        state.Line($"{MathF.Round(share * entry.Steps)} / {entry.Steps}", TextStyle.Strong, Align.Center);
        state.ProgressBar().Value = share;
    }
}
