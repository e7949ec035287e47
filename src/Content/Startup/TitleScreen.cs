/*
 * Builds two layers with the same art: a title card that is visible at once with a connecting
 * message, and a transparent splash screen with progress, tip, user id and version. The
 * SplashScreen component receives the parts that change. Its show event switches the title card
 * off, and its hide event logs the note that the splash is gone.
 */
using Brantol.Game;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.Startup;

/// <summary>The title art, and the splash with its progress bar and tips.</summary>
internal static class TitleScreen
{
    /// <summary>
    /// Offset from the screen's centre, shared by the logo, the name, the status line, the progress
    /// bar and the tip, which form a column on the left; the large picture sits at 590 on the
    /// right.
    /// </summary>
    private const float ColumnX = -640;
    private const float ColumnWidth = 960;

    private static TextStyle Small => TextStyle.Caption.In(Theme.MutedOnDark);

    public static SplashScreen Build(UiNode canvas)
    {
        // The splash shows only after the login. Until then the same art stands in for it, so its fade-in does not flicker.
        var title = Art(canvas.Box("TitleCard").Fill());
        // Has the size and position of ProgressArea below, so the bar appears exactly where this
        // line stood.
        title.Line(Texts.Get("UI_SPLASH_CONNECTING"), Small with { Size = 34 }, Align.Center)
            .Named("Status").Sized(ColumnWidth, 60).At(Anchor.Center, ColumnX, -190);

        var screen = Art(canvas.ScreenRoot("SplashScreen"));
        // Starts transparent, so the title card shows through until the splash fades in.
        screen.Group().Alpha = 0;

        var progress = screen.Box("ProgressArea").Sized(ColumnWidth, 60).At(Anchor.Center, ColumnX, -190);
        progress.AsColumn(justify: Align.Center);

        var tip = screen.Panel(Theme.Bar with { A = 0.55f }).Named("TipArea").Sized(ColumnWidth, 170);
        tip.At(Anchor.Center, ColumnX, -340).AsRow(28, new Insets(36, 0)).Icon(Icons.Star, 80);

        // The labels start empty and are handed over to be filled later. The progress and tip
        // areas are passed as separate groups, so each can be faded alone.
        var splash = screen.Add(new SplashScreen
        {
            ProgressBarArea = progress.Group(),
            ProgressBar = progress.ProgressBar(32, track: Theme.Bar),
            TipArea = tip.Group(),
            TipLabel = tip.Paragraph("", TextStyle.Body.In(Color.White) with { Size = 32 }).Named("Tip").Grow(),
            UserIdLabel = screen.Line("", Small).Named("UserId").Sized(1000, 40).At(Anchor.BottomLeft, 48, Theme.Margin),
            VersionLabel = screen.Line("", Small, Align.End).Named("Version").Sized(300, 40)
                .At(Anchor.BottomRight, -48, Theme.Margin),
        });
        // The card is switched off, not destroyed, and nothing here switches it on again.
        splash.onShow += _ => title.SetActive(false);
        splash.onHide += _ => Log.Info(StartScene.SplashGoneNote);
        return splash;
    }

    /// <summary>
    /// Draws the art for both layers, so a change here keeps them identical, which the unnoticed
    /// swap depends on. The sky is added first and so lies behind the rest.
    /// </summary>
    private static UiNode Art(UiNode screen)
    {
        screen.Box("Sky").Fill().Add(new Image { Gradient = new Gradient(Color.Hex(0x1f2a5a), Color.Hex(0x5a45b0)) });
        screen.Icon(new Sprite("title_glow"), 1700).At(Anchor.Center, 590, 0);
        screen.Icon(new Sprite("title_studio")).Sized(1380, 1150).At(Anchor.Center, 590, 0);
        screen.Icon(new Sprite("title_logo"), 340).At(Anchor.Center, ColumnX, 380);

        var name = screen.Line(Texts.Get("UI_SPLASH_TITLE"), new TextStyle(196, true, Color.White), Align.Center);
        name.Sized(1100, 240).At(Anchor.Center, ColumnX, 90).Shadow = Theme.Bar;
        screen.Line(Texts.Get("UI_SPLASH_TAGLINE"), new TextStyle(52, true, Theme.Progress), Align.Center)
            .Sized(1100, 70).At(Anchor.Center, ColumnX, -56);
        return screen;
    }
}
