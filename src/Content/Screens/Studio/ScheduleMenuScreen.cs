/*
 * Builds a scrolling page of hour rows with channel lanes and a time line laid over it, and wires
 * them to a ScheduleMenu. All three layers are children of one day node, 24 * 100 = 2400 high, so
 * they scroll together and share one scale. The lanes start empty: the menu gets a template for
 * Lane, and each lane carries a template for Emission, its card.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Schedule;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>The day's broadcasts, down a ruled page.</summary>
public static class ScheduleMenuScreen
{
    private const int Hours = 24;
    private const float HourHeight = 100;
    /// <summary>
    /// Shared by the hour rows, the lanes and the time line, which keeps their left edges in step.
    /// </summary>
    private const float LanesLeft = 210;
    private const float LanesRight = 150;

    public static ScheduleMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(ScheduleMenu), "UI_SCHEDULE_TITLE", 1700, ScreenFrames.TallPopup)
            .ClosingOnBackdrop();
        frame.Band.Caption("UI_SCHEDULE_HINT", TextStyle.Caption.In(Theme.MutedOnDark));

        var scroll = frame.Body.ScrollArea();
        var day = scroll.Content.High(Hours * HourHeight);
        // The gap has to be zero: 24 rows of 100 then fill the day exactly, and a gap would push
        // the later hours off the scale.
        var hours = day.Column(gap: 0).Named("Hours").Fill();
        for (var hour = 0; hour < Hours; hour++) HourRow(hours);

        var lanes = day.Row(12, stretch: true).Named("Lanes").Fill(new Insets(LanesLeft, 0, LanesRight, 0));
        return frame.Root.Add(new ScheduleMenu
        {
            CloseButton = frame.Close,
            ShowHeader = true,
            Background = frame.Parallax(),
            ScrollRect = scroll,
            HoursTab = hours,
            ScheduleTab = lanes.Group(),
            TimeLine = TimeLine(day),
            WidgetBlueprint = Template("Lane", Lane),
            MenuAnimation = frame.PopUp(),
        });
    }

    private static void HourRow(UiNode hours)
    {
        var row = hours.Row(Theme.Gap, new Insets(32, 0, LanesRight, 0)).High(HourHeight);
        // The inset of 32, this label and the gap add up to 210 whatever Theme.Gap is, so the
        // divider starts just where the lanes do.
        row.Line("", TextStyle.Strong.In(Theme.Muted), Align.End).Wide(LanesLeft - 32 - Theme.Gap);
        row.Divider().Grow();
    }

    /// <summary>
    /// Called from the initializer once the lanes exist, so the line lies over them. Its right
    /// inset is 36 against the lanes' 150, which leaves 114 beyond them for the pill.
    /// </summary>
    private static UiNode TimeLine(UiNode day)
    {
        var line = day.Row(0, new Insets(LanesLeft, 0, 36, 0)).Named("TimeLine")
            .Between(Anchor.Left, Anchor.Right).High(48);
        line.Shape(Theme.Alert.WithAlpha(0.7f)).High(6).Grow();
        line.StatePill("UI_SCHEDULE_NOW", Theme.Alert);
        return line;
    }

    private static void Lane(UiNode lane) =>
        lane.Grow().Add(new ChannelScheduleTabWidget { Content = lane, WidgetBlueprint = Template("Emission", Emission) });

    private static void Emission(UiNode card)
    {
        // The card spans its lane's width and hangs from the top. With the pivot at the top too,
        // its position is that of its upper edge, and a change of height moves only the lower one.
        // The starting height is one hour.
        card.Between(Anchor.TopLeft, Anchor.TopRight).High(HourHeight).AsRow(16, new Insets(16, 0), Align.Center)
            .Pivot = Anchor.Top;
        // Insets of 2 above and below leave a gap of 4 between cards that follow each other
        // directly.
        var background = card.Shape(Color.White, 20).Fill(new Insets(0, 2));
        var gradient = card.Shape(Color.White, 20).Fill(new Insets(0, 2));
        gradient.Gradient = new Gradient(Color.White.WithAlpha(0), Color.White, Axis.Horizontal);

        var icon = card.Icon(null, 88);
        var name = card.Line("", TextStyle.Action).Grow();
        card.Add(new ShowScheduleWidget
        {
            ShowLogoWidget = card.Add(
                new ShowLogoWidget { Background = background, Gradient = gradient, Icon = icon, Name = name }),
            OnAirTab = card.OnAirPill(),
            PausedTab = card.PausedPill(),
            HideInMiniObjects = [name.Rect],
        });
    }
}
