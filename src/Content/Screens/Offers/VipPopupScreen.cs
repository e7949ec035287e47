/*
 * Builds the VIP's offer, with the reward on a stage above the text, the video button and the
 * upsell, and binds it to a VipPopup, which gets the empty reward label to fill.
 */
using Brantol.Kes.Content.Screens.Stars;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.Vip;

namespace Brantol.Kes.Content.Screens.Offers;

/// <summary>A visiting VIP's offer.</summary>
public static class VipPopupScreen
{
    public static VipPopup Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(VipPopup), "UI_VIP_TITLE");
        var stage = frame.Body.Stage(Color.Hex(0x8c2b5a), Color.Hex(0x3b1846)).AsRow(48, 20, Align.Center);
        var art = stage.Box("Art").Sized(300);
        // The rays are 340 across in a box of 300, so they reach 20 past it on each side. They are
        // added before the picture to lie behind it, and take the last of the light tiers, so that
        // list must not be empty.
        art.Rays(340, StarParts.LightTiers[^1]);
        art.Icon(new Sprite("prize_vip")).Fill(16);
        var offer = stage.Row(16);
        offer.Icon(Icons.Money, 96);
        var reward = offer.Line("", TextStyle.Display.In(Theme.GainOnDark)).Named("Reward");
        frame.Body.Prose("UI_VIP_DESC", TextStyle.Body, Align.Center);
        var video = frame.Body.Video("WatchVideoButton", "UI_VIP_ACTION");
        var noAds = frame.Body.Upsell("hud_no_ads", "UI_NO_ADS_PITCH");
        return frame.Root.Add(new VipPopup
        {
            MenuAnimation = frame.PopUp(),
            DismissButton = frame.Band.Close.AsButton(),
            Background = frame.Parallax(),
            MoneyRewardLabel = reward,
            VideoButton = video,
            HighlightEffect = video.Shine(),
            NoAdsContainer = noAds.Rect,
            NoAdsButton = noAds.ActionButton("BuyNoAdsButton", "UI_NO_ADS_ACTION", Theme.Buy),
        });
    }
}
