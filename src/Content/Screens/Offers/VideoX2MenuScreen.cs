/*
 * Builds the double-profits menu: a stage with the multiplier, a card with the time left, a video
 * button and a link to the managers. Labels start empty for VideoX2Menu to fill.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Menus.VideoX2;

namespace Brantol.Kes.Content.Screens;

/// <summary>The double-profits offer.</summary>
public static class VideoX2MenuScreen
{
    public static VideoX2Menu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(VideoX2Menu), "UI_X2_TITLE");
        var stage = frame.Body.Stage(Color.Hex(0x2fb765), Color.Hex(0x17785a)).AsRow(36, 36, Align.Center);
        stage.Icon(new Sprite("hud_boost"), 180);
        var multiplier = stage.Line("", TextStyle.Display.In(Color.White) with { Size = 150 });
        frame.Body.Prose("UI_X2_DESC", TextStyle.Body, Align.Center);

        var timer = frame.Body.Card().AsColumn(12, 32);
        var figures = timer.Row(12);
        figures.Icon(Icons.Clock, 52);
        // Grow takes up the free width, which pushes the maximum to the far end of the row.
        var countdown = figures.Line("", TextStyle.Figure).Grow();
        figures.Caption("UI_X2_MAX", TextStyle.Caption);
        var maximum = figures.Line("", TextStyle.Strong);

        var video = frame.Body.Video("WatchVideoButton", "UI_X2_ACTION");
        // The other offers leave this setting as it comes. Here the button does not disable
        // itself, so its state is left to other code.
        video.AutoDisable = false;
        return frame.Root.Add(new VideoX2Menu
        {
            CloseButton = frame.Close,
            Backgrounds = [frame.Parallax()],
            MultiplierLabel = multiplier,
            CountdownLabel = countdown,
            CountdownSlider = timer.ProgressBar(24),
            MaxTimeLabel = maximum,
            VideoButton = video,
            HighlightEffect = video.Shine(),
            ShopButton = frame.Body.Upsell("hud_manager", "UI_X2_MANAGERS")
                .ActionButton("ManagersButton", "UI_SEE_MANAGERS", Theme.Buy),
            MenuAnimation = frame.SwitchOn(),
        });
    }
}
