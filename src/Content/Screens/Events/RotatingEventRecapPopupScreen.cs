/*
 * Builds a popup with a scrolling grid of the prizes won, and hands it with the blueprint for a
 * prize to a RotatingEventRecapPopup component.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.RotatingEvent;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>All that was won in the last event.</summary>
public static class RotatingEventRecapPopupScreen
{
    public static RotatingEventRecapPopup Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(RotatingEventRecapPopup), "UI_EVENT_RECAP_TITLE", 1344, 920).ClosingOnBackdrop();
        frame.Band.Caption("UI_EVENT_RECAP_HINT", TextStyle.Caption.In(Theme.MutedOnDark));
        var list = frame.Body.ScrollList();
        // The content handed over is the grid and not the list's own content node, so new prizes
        // fall into its cells. Five columns of 240 take 1200 of the popup's 1344, which leaves 144
        // for gaps and margins.
        return frame.Root.Add(new RotatingEventRecapPopup
        {
            CloseButton = frame.Close,
            BackgroundParallax = frame.Parallax(),
            ScrollRect = list,
            Content = list.Content.Grid(240, 220, columns: 5),
            WidgetBlueprint = Template("Prize", cell => cell.AsCard().AsPrize(128, TextStyle.Heading)),
            MenuAnimation = frame.PopUp(),
        });
    }
}
