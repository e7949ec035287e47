/*
 * Shows the next commercial in an overlay and reports through onClosed whether it was watched.
 * Play builds the television set and gives its moving pieces to a CommercialPlayer on the same
 * overlay. The skip button and the end of the player's time both lead to overlay.Dismiss, so the
 * result is read in one place.
 */
using Brantol.Core.Video;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.StandIns;

/// <summary>The rewarded video: the commercials in turn, on a television set that fills the window.</summary>
internal sealed class CommercialScreen : IAdScreen
{
    private const int ConfettiCount = 12;

    private int _played;

    public void Play(Action<bool> onClosed)
    {
        // The counter goes up after use, so the three commercials come as 0, 1, 2 and then 0
        // again.
        var commercial = Commercial.All[_played++ % Commercial.All.Count];
        // The overlay takes its closing callback before it can hold the player. The callback
        // captures the variable and not its null, and reads it only at closing. From 6 seconds on
        // it reports true, even if the button closes the overlay.
        CommercialPlayer player = null!;
        var overlay = Overlay.Open(nameof(CommercialScreen), () => onClosed(player.IsWatched));
        overlay.Rect.Panel(Theme.Bar, radius: 0).Fill();

        var set = overlay.Rect.Panel(Theme.Band, 72, shadow: 32).Sized(2160, 1260).At(Anchor.Center, y: 30);
        var head = set.AsColumn(Theme.Padding, 40).Row(Theme.Padding);
        head.Icon(new Sprite("hud_video"), 72);
        head.Line(Texts.Get("UI_COMMERCIAL_TITLE"), TextStyle.Title).Grow();
        var countdown = head.Line("", TextStyle.Figure.In(Theme.Progress)).Named("Countdown");
        var close = head.TextButton("CloseButton", Texts.Get("UI_COMMERCIAL_SKIP"), Theme.Alert, Icons.Close).High(88);
        close.Clickable().Clicked += overlay.Dismiss;

        var picture = set.Panel(commercial.Backdrop, 44).Grow();
        var stage = picture.Box("Stage").Sized(900).At(Anchor.Left, 70);
        var words = picture.Column(30, justify: Align.Center)
            .Between(new Vector2(0.5f, 0), Anchor.TopRight, new Insets(0, 0, 70, 0));
        words.Line(commercial.Text("NAME"), new TextStyle(132, true, Theme.Progress));
        picture.Line(commercial.Text("SMALL_PRINT"), TextStyle.Caption.In(Color.White), Align.End)
            .Sized(1400, 40).At(Anchor.BottomRight, -44, 26);
        overlay.Rect.Line(Texts.Get("UI_COMMERCIAL_NOTE"), TextStyle.Caption.In(Theme.MutedOnDark), Align.Center)
            .Sized(2000, 40).At(Anchor.Bottom, y: 40);

        // The initialiser runs in order, so rays, confetti and product are stacked from back to
        // front, and the bar goes below the picture.
        player = overlay.Node.Add(new CommercialPlayer
        {
            Rays = stage.Icon(new Sprite("commercial_rays"), 900).At(Anchor.Center).Rect,
            Confetti = [.. Enumerable.Range(0, ConfettiCount).Select(AddConfetti)],
            Product = stage.Icon(commercial.Product, 680).At(Anchor.Center).Rect,
            Lines = [.. Enumerable.Range(1, Commercial.Lines).Select(AddLine)],
            Countdown = countdown,
            Bar = set.ProgressBar(track: Theme.Bar),
            CloseLabel = close.Label!,
            OnEnded = overlay.Dismiss,
        });

        // The sizes repeat as 56, 82 and 108.
        Image AddConfetti(int i) => stage.Icon(commercial.Confetti, 56 + (i % 3 * 26)).At(Anchor.Center);

        CanvasGroup AddLine(int i) => words.Paragraph(commercial.Text($"LINE_{i}"), LineStyle(i)).Group();
    }

    /// <summary>
    /// Lines count from 1, so the last is number 3, and it gets the larger size.
    /// </summary>
    private static TextStyle LineStyle(int line) =>
        new(line == Commercial.Lines ? 68 : 56, line == Commercial.Lines, Color.White);
}
