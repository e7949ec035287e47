/*
 * Builds the night offer from top to bottom in the frame's body, a sky, a text, a video button and
 * an upsell, and binds them to a SkipNightPopup.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.SkipNight;

namespace Brantol.Kes.Content.Screens;

/// <summary>The offer to jump to the morning.</summary>
public static class SkipNightPopupScreen
{
    public static SkipNightPopup Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(SkipNightPopup), "UI_SKIP_NIGHT_TITLE");
        var sky = frame.Body.Stage(Color.Hex(0x3a4a94), Theme.Bar).AsRow(80, 36, Align.Center);
        // The two sparkles differ in size, so the row does not look mirrored round the moon.
        foreach (var (icon, size) in new[] { ("hud_sparkle", 48), ("hud_moon", 200), ("hud_sparkle", 64) })
            sky.Icon(new Sprite(icon), size);
        frame.Body.Prose("UI_SKIP_NIGHT_DESC", TextStyle.Body, Align.Center);

        var video = frame.Body.Video("WatchVideoButton", "UI_SKIP_NIGHT_ACTION");
        // The popup gets both the whole strip and its button, so it can take away the pitch
        // together with the button.
        var noAds = frame.Body.Upsell("hud_no_ads", "UI_NO_ADS_PITCH");
        return frame.Root.Add(new SkipNightPopup
        {
            MenuAnimation = frame.PopUp(),
            DismissButton = frame.Band.Close.AsButton(),
            Background = frame.Parallax(),
            VideoButton = video,
            HighlightEffect = video.Shine(),
            NoAdsContainer = noAds.Rect,
            NoAdsButton = noAds.ActionButton("BuyNoAdsButton", "UI_NO_ADS_ACTION", Theme.Buy),
        });
    }
}
