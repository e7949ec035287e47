/*
 * Builds a popup that presents a single prize and hands its parts to a RotatingEventPrizePopup
 * component.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.RotatingEvent;

namespace Brantol.Kes.Content.Screens;

/// <summary>One prize of the event, in the spotlight.</summary>
public static class RotatingEventPrizePopupScreen
{
    public static RotatingEventPrizePopup Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(RotatingEventPrizePopup), "UI_EVENT_PRIZE_TITLE", 900);
        // The close button is hidden and is not handed to the popup either, which leaves the claim
        // button as the way on.
        frame.Band.Close.Hidden();
        // AsPrize turns the stage itself into the prize's column, so the picture and amount stand
        // directly on its background.
        var prize = frame.Body.EventStage().High(440).AsPrize(260, TextStyle.Display.In(Color.White));
        frame.Body.Prose("UI_EVENT_PRIZE_HINT", TextStyle.Body, Align.Center);
        return frame.Root.Add(new RotatingEventPrizePopup
        {
            BackgroundParallax = frame.Parallax(),
            PrizeWidget = prize,
            ClaimButton = frame.Body.ActionButton("ClaimButton", "UI_EVENT_CLAIM", Theme.Buy, new Sprite("hud_gift")),
            MenuAnimation = frame.PopUp(),
        });
    }
}
