/*
 * Lays out a popup with a scrolling list of result cards. Build makes the frame and passes Card on
 * as the template of one card. Card puts the show on the left and its outcome on the right, where
 * the sum, the total and the notes for other states share one column. Row, Total, Note and
 * FirstBroadcast each add a piece to the column they are given and return what the widget needs to
 * fill or switch it.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.ShowsStats;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>A card for each show, with the sum of its last broadcast.</summary>
public static class ShowsStatsMenuScreen
{
    public static ShowsStatsMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(ShowsStatsMenu), "UI_RESULTS_TITLE", 1600, ScreenFrames.TallPopup)
            .ClosingOnBackdrop();
        frame.Band.Caption("UI_RESULTS_HINT", TextStyle.Caption.In(Theme.MutedOnDark));
        var list = frame.Body.ScrollList();
        return frame.Root.Add(new ShowsStatsMenu
        {
            CloseButton = frame.Close,
            ShowHeader = true,
            BackgroundParallax = frame.Parallax(),
            ScrollRect = list,
            Content = list.Content,
            ShowStatsInfoWidgetBlueprint = Template("ShowResults", Card),
            MenuAnimation = frame.PopUp(),
        });
    }

    /// <summary>
    /// The left column has a fixed width of 480 and the outcome column grows into the rest, so long
    /// texts on the right do not squeeze the poster.
    /// </summary>
    private static void Card(UiNode card)
    {
        card.AsRow(40, new Insets(Theme.Padding, Theme.Padding, 40, Theme.Padding), stretch: true).AsCard();
        var show = card.Column(16).Wide(480);
        var outcome = card.Column(10, justify: Align.Center).Grow();
        var sum = outcome.Column(6).Named("Sum");
        // This runs before the initializer below, so the first-broadcast note stands right after
        // Sum in the column, ahead of the total and the other notes.
        var (noInfo, nextShow) = FirstBroadcast(outcome);

        // The order of these assignments is the order on screen, since the calls add nodes as they
        // run. Moving a Row line moves that stat within the sum.
        card.Add(new ShowStatsInfoWidget
        {
            ShowLogoWidget = show.ShowPoster().High(220),
            ZoneProgressBarWidget = show.UpgradeBar(),
            GoButton = show.VisitButton("GoButton"),
            StatsTab = sum,
            TheoricIncomeStat = Row(sum, "hud_shows", "UI_RESULTS_POSSIBLE", TextStyle.Strong),
            DurationStat = Row(sum, "clock", "UI_SHOW_STAT_DURATION", TextStyle.Body),
            HappinessStat = Row(sum, "staff_happy", "UI_SHOW_STAT_HAPPINESS", TextStyle.Body),
            SpotsStat = Row(sum, "camera", "UI_SHOW_STAT_SPOTS", TextStyle.Body),
            SpectatorsStat = Row(sum, "staff_team", "UI_SHOW_STAT_SPECTATORS", TextStyle.Body),
            ReportersStat = Row(sum, "studio_marketing", "UI_SHOW_STAT_STORIES", TextStyle.Body),
            TotalEarnedStat = Total(outcome),
            NoInfoTab = noInfo,
            NextShowTimeLabel = nextShow,
            CanceledTab = Note(outcome, "hud_warning", "UI_RESULTS_CANCELED", "UI_RESULTS_CANCELED_HINT"),
            OnAirTab = Note(outcome, "camera", "UI_RESULTS_ON_AIR", "UI_RESULTS_ON_AIR_HINT"),
            PausedTab = Note(outcome, "hud_timer", "UI_RESULTS_PAUSED", "UI_RESULTS_PAUSED_HINT"),
        });
    }

    /// <summary>
    /// The total is added to the outcome column and not to Sum, so it is not part of the node that
    /// StatsTab switches.
    /// </summary>
    private static MoneyStatRowWidget Total(UiNode outcome)
    {
        var total = Row(outcome, "money", "UI_RESULTS_EARNED", TextStyle.Figure).High(76);
        total.Shape(Theme.Track).Between(Anchor.TopLeft, Anchor.TopRight).High(4);
        return total;
    }

    /// <summary>
    /// The growing caption pushes the amount to the far end, so amounts line up across rows. The
    /// widget gets the caption's TextLocalize and not its label, and Require expects Caption to
    /// have put one there. The amount keeps the given style and only turns bold.
    /// </summary>
    private static MoneyStatRowWidget Row(UiNode column, string icon, string key, TextStyle style)
    {
        var row = column.Row(14);
        row.Icon(new Sprite(icon), 46);
        return row.Add(new MoneyStatRowWidget
        {
            TitleLabel = row.Caption(key, style).Grow().Rect.Require<TextLocalize>(),
            MoneyLabel = row.Line("", style with { IsBold = true }),
        });
    }

    private static (UiNode Tab, Label Time) FirstBroadcast(UiNode outcome)
    {
        var note = Note(outcome, "clock", "UI_RESULTS_NONE", "UI_RESULTS_NONE_HINT");
        return (note, note.Line("", TextStyle.Figure.In(Theme.Selected), Align.Center));
    }

    /// <summary>
    /// Each note gets the same node name, so they can be told apart only by the reference returned
    /// here, not by a search for "Note".
    /// </summary>
    private static UiNode Note(UiNode outcome, string icon, string titleKey, string hintKey)
    {
        var note = outcome.Column(8).Named("Note");
        note.Icon(new Sprite(icon), 120);
        note.Caption(titleKey, TextStyle.Figure, Align.Center);
        note.Prose(hintKey, TextStyle.Caption, Align.Center);
        return note;
    }
}
