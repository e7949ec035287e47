/*
 * Shows how much double-profits time is left and offers a video or the shop. Fixed texts are
 * written once at set-up, from the multiplier and the maximum time of the profits service, while
 * the countdown is read from that service in each tick. Clicks and watched videos go to the
 * listener, so the menu itself grants nothing and sees a reward only as a longer remaining time.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Video;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.VideoX2;

/// <summary>Offers a stretch of double profits for each video.</summary>
public sealed class VideoX2Menu : KesMenu
{
    public const string CONTEXT = "VIDEO_X2";

    [Inject] private readonly IVideoX2MenuEventsListener _listener = null!;
    [Inject] private readonly IVideoProfitsService _videoProfitsService = null!;

    /// <summary>
    /// The whole seconds now on the label. The starting -1 differs from any remaining time of zero
    /// or more, so the first refresh writes the label.
    /// </summary>
    private int _shownSeconds = -1;

    public required BackgroundParallax[] Backgrounds { get; init; }
    public required VideoButton VideoButton { get; init; }
    public required KesButtonBase ShopButton { get; init; }
    public required BarParticleUIEffect HighlightEffect { get; init; }
    public required Slider CountdownSlider { get; init; }
    public required Label CountdownLabel { get; init; }
    public required Label MultiplierLabel { get; init; }
    public required Label MaxTimeLabel { get; init; }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        VideoButton.Initialize(CONTEXT);
        MultiplierLabel.Text = $"X{_videoProfitsService.GetVideoProfitsMultiplier()}";
        // The service counts in seconds: 7200 gives 2 hours and 5400 gives 1.5.
        var hours = TimeSpan.FromSeconds(_videoProfitsService.GetMaxVideoProfitsTime()).TotalHours;
        MaxTimeLabel.Text = Texts.Format("CM_DYN_HOURS", "COMMON", hours);
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        VideoButton.Dispose();
        HighlightEffect.Stop();
    }

    protected override void SubscribeToEventsInternal()
    {
        // The listener's own methods are attached, so the matching removal has to name the same
        // listener and methods to find them.
        ShopButton.onClick += _listener.OnShopButtonClick;
        VideoButton.onVideoWatched += _listener.OnWatchVideo;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        ShopButton.onClick -= _listener.OnShopButtonClick;
        VideoButton.onVideoWatched -= _listener.OnWatchVideo;
    }

    protected override void PreShow()
    {
        base.PreShow();
        HighlightEffect.Play();
        VideoButton.Refresh();
        // Sets the countdown before the menu appears, without waiting for the first tick.
        RefreshCountdown();
    }

    protected override void TickInternal(float deltaTime)
    {
        foreach (var background in Backgrounds) background.Tick(deltaTime);
        RefreshCountdown();
    }

    private void RefreshCountdown()
    {
        var remaining = _videoProfitsService.GetVideoProfitsRemainingTime();
        // The slider shows the share of the maximum that is left and moves with each tick, ahead
        // of the check that spares the label.
        CountdownSlider.Value = remaining / _videoProfitsService.GetMaxVideoProfitsTime();
        // The text changes once a second at most: 59.9 and 59.1 both give 59, so the label is not
        // formatted again between them.
        if ((int)remaining == _shownSeconds) return;

        _shownSeconds = (int)remaining;
        CountdownLabel.Text = _shownSeconds.ToShortReadableTime();
    }
}
