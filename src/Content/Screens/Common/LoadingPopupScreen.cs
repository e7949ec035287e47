/*
 * Builds a waiting box over a dimmed screen and hands its parts to a LoadingPopup component. It
 * starts from a bare screen root instead of the usual popup frame, so it has no title or close
 * button.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.Common;

namespace Brantol.Kes.Content.Screens;

/// <summary>A small box with three dots, while the server answers.</summary>
public static class LoadingPopupScreen
{
    public static LoadingPopup Build(UiNode parent)
    {
        var root = parent.ScreenRoot(nameof(LoadingPopup)).Hidden();
        var dimmer = root.Panel(Theme.Dimmer.WithAlpha(0.35f), radius: 0).Named("Dimmer").Fill();
        dimmer.Group().Alpha = 0;
        var box = root.Panel(Theme.Band, Theme.PanelRadius, shadow: 24).Wide(680).At(Anchor.Center);
        // Only the height hugs the content; the width stays at 680, so a longer message makes the
        // box taller.
        box.AsColumn(32, 48).Hug(width: false);
        return root.Add(new LoadingPopup
        {
            BlackBackground = dimmer.Group(),
            BackgroundParallax = dimmer.Parallax(),
            Container = box.Group(),
            MessageLabel = box.Paragraph("", TextStyle.Action, Align.Center).Named("Message"),
            DotWidget = box.WaitingDots(Theme.Muted, Theme.Progress),
        });
    }
}
