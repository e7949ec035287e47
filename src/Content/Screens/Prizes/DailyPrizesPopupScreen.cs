/*
 * Builds the daily prizes popup, hidden, and returns its menu component. Build lays out a
 * description, a row with a three-column grid beside a larger last cell, and a claim button. The
 * grid starts empty: the popup gets a blueprint that makes a small cell on demand, while the last
 * cell is built at once. Both kinds come from Cell, and differ only in icon size and in the room
 * they are given.
 */
using Brantol.Kes.Content.Screens.Stars;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.DailyPrizes;

namespace Brantol.Kes.Content.Screens.Prizes;

/// <summary>A week of gifts: six small days, and a grand seventh.</summary>
public static class DailyPrizesPopupScreen
{
    private const float CellWidth = 370;
    private const float CellHeight = 320;
    private const int Columns = 3;

    public static DailyPrizesPopup Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(DailyPrizesPopup), "UI_DAILY_PRIZES_TITLE", 1760).ClosingOnBackdrop();
        frame.Body.Prose("UI_DAILY_PRIZES_DESC", TextStyle.Body, Align.Center);
        // Two cell rows and the gap between them: 2 * 320 = 640 plus one gap.
        var week = frame.Body.Row(stretch: true).High((2 * CellHeight) + Theme.Gap);
        // Each column counts a gap and the last one is taken off again: 3 * 370 = 1110 plus two
        // gaps. The last day grows into the rest of the row.
        var days = week.Grid(CellWidth, CellHeight, Columns).Wide((Columns * (CellWidth + Theme.Gap)) - Theme.Gap);
        return frame.Root.Add(new DailyPrizesPopup
        {
            MenuAnimation = frame.PopUp(),
            ShowHeader = true,
            CloseButton = frame.Close,
            PrizesContent = days,
            LastDayWidget = Cell(week.Box("LastDay").Grow(), iconSize: 380),
            WidgetBlueprint = new Blueprint("Day", () => Cell(new UiNode("Day"), iconSize: 170).Node),
            ClaimButton = frame.Body.ActionButton("ClaimButton", "UI_CLAIM", Theme.Buy, new Sprite("hud_gift")).Wide(480),
        });
    }

    /// <summary>
    /// Fills a node that the caller has made and returns the widget added to it. Later layers lie
    /// over earlier ones, so the order of the calls matters.
    /// </summary>
    private static DailyPrizeWidget Cell(UiNode cell, float iconSize)
    {
        var ground = cell.Shape(Color.White, Theme.CardRadius).Fill();
        var today = cell.Box("Today").Fill();
        // The rays outgrow the icon: 170 gives 311, and 380 gives 584.
        today.Rays(iconSize * 1.3f + 90, Color.White);
        today.Icon(new PanelSprite(Theme.CardRadius + 6) { Fill = Color.Clear, Outline = 12 }, tint: Theme.Progress).Fill(-8);
        var icon = cell.Icon(Icons.Gem, iconSize).At(Anchor.Center, y: 4);
        var day = cell.Line("", TextStyle.Action, Align.Center)
            .Between(Anchor.TopLeft, Anchor.TopRight, new Insets(0, 14, 0, -64));
        // The strip stands on the cell's bottom edge, from 16 to 68 above it, so it is 52 high
        // whatever the cell's size.
        var prize = cell.Shape(Theme.Bar.WithAlpha(0.55f))
            .Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(16, -68, 16, 16))
            .Line("", TextStyle.Action, Align.Center).Fill(new Insets(14, 0));
        // Added last, so that its shade and tick cover the icon and both texts.
        var claimed = cell.Shape(Theme.Bar.WithAlpha(0.6f), Theme.CardRadius).Named("Claimed").Fill();
        claimed.Shape(Theme.Buy).Sized(120).At(Anchor.Center).Icon(Icons.Check).Fill(26);
        return cell.Add(new DailyPrizeWidget
        {
            Background = ground,
            CompletedIndicator = claimed.Rect,
            CurrentIndicator = today,
            DayLabel = day,
            PrizeIcon = icon,
            PrizeLabel = prize,
        });
    }
}
