/*
 * Lays out a small popup with a hint and, under it, a column for stat lines; Build hands that
 * column and the Line template to a StatsInfoPopup, which holds both.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.StatsInfo;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>The key to the employees' stats.</summary>
public static class StatsInfoPopupScreen
{
    public static StatsInfoPopup Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(StatsInfoPopup), "UI_TALENTS_TITLE", 1200).ClosingOnBackdrop();
        frame.Body.Prose("UI_TALENTS_HINT", TextStyle.Caption, Align.Center);
        return frame.Root.Add(new StatsInfoPopup
        {
            CloseButton = frame.Close,
            Background = frame.Parallax(),
            Content = frame.Body.Column(4),
            StatTabInfoBlueprint = Template("StatLine", Line),
            MenuAnimation = frame.PopUp(),
        });
    }

    /// <summary>
    /// The background shape is added first, so that it lies behind the icon and the text. The icon
    /// starts as null and the description as "", both being slots for the StatTabInfo.
    /// </summary>
    private static void Line(UiNode line) => line.AsRow(Theme.Padding, new Insets(Theme.Padding, 16)).Add(new StatTabInfo
    {
        Background = line.Shape(Theme.Card, 20).Fill(),
        Icon = line.Icon(null, 80),
        Description = line.Paragraph("", TextStyle.Body).Grow(),
    });
}
