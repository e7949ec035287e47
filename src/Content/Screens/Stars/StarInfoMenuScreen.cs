/*
 * Puts a StarSheet into a popup frame 88 wider than the sheet, in a box of the sheet's own height,
 * and wires both to a StarInfoMenu.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens.Stars;

/// <summary>One star of the collection. It is low enough to leave the collection's bottom bar in view.</summary>
public static class StarInfoMenuScreen
{
    public static StarInfoMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(StarInfoMenu), "UI_STAR_INFO_TITLE", StarSheet.Width + 88).ClosingOnBackdrop();
        frame.Rect.AnchoredPosition = new Vector2(0, 50);
        var sheet = StarSheet.Build(frame.Body.Box("Star").High(StarSheet.Height));
        // Must come before the initializer, which adds the button to the same column: the spacer
        // takes the spare height and pushes the button to the bottom.
        sheet.Facts.Spacer();
        return frame.Root.Add(new StarInfoMenu
        {
            MenuAnimation = frame.PopUp(),
            CloseButton = frame.Close,
            BackgroundParallax = frame.Parallax(),
            StarInfoWidget = sheet.Widget,
            HeadhunterButton =
                sheet.Facts.ActionButton("FindFragmentsButton", "UI_STAR_FIND_FRAGMENTS", Theme.Selected, new("star_fragment")),
        });
    }
}
