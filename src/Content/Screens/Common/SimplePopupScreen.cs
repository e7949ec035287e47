/*
 * Builds a popup with a message and one button, and hands its parts to a SimplePopup component.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.Common;

namespace Brantol.Kes.Content.Screens;

/// <summary>A message with one button.</summary>
public static class SimplePopupScreen
{
    public static SimplePopup Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(SimplePopup), "UI_NOTICE_TITLE", width: 960);
        var message = frame.Message("hud_warning");
        // The button clicks the close button instead of closing anything itself, so both ways out
        // run the same handlers, including those added later.
        frame.Body.ActionButton("OkButton", "UI_ANSWER_OK", icon: Icons.Check).Wide(320).onClick += frame.Close.Click;
        return frame.Root.Add(new SimplePopup
        {
            BlackBackground = frame.Background,
            BackgroundParallax = frame.Parallax(),
            Container = frame.Content,
            CloseButton = frame.Close,
            MessageLabel = message,
        });
    }
}
