/*
 * Offers a reward for a video through a button whose face follows the video service. Initialize
 * sets the context, shows the node and subscribes to the one-second event, so Refresh re-reads the
 * service once a second. A click hands the context and the button itself to the service, which
 * reports back through OnVideoFinished, OnVideoCanceled or OnVideoError, and these raise the
 * public events. Dispose ends the subscription and drops the event handlers.
 */
using brantol.coreserver.controllers;
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Modules.Video;
using Brantol.Messaging;

namespace Brantol.Kes.Game.UI;

/// <summary>The button of every offer that a video pays for. Its face tells whether there is one, or none is needed.</summary>
public sealed class VideoButton : KesButtonBase, IVideoEventsListener
{
    private const float FaceDuration = 0.2f;

    [Inject] private readonly IVideoService _videoService = null!;
    [Inject] private readonly IMessageBus _messageBus = null!;
    [Inject] private readonly KesAnalyticsController _analyticsController = null!;

    private Sequence? _faceChange;
    private string _context = "";
    /// <summary>
    /// Keeps a repeated Initialize from subscribing twice, and Dispose from unsubscribing what was
    /// never subscribed.
    /// </summary>
    private bool _isSubscribedToEvents;

    public enum Mode
    {
        None,
        Normal,
        NoVideo,
        NoAdsUnlocked,
    }

    public event Action? onVideoWatched;
    public event Action? onVideoCanceled;
    public event Action? onVideoError;

    /// <summary>Whether it hides itself after a watched video.</summary>
    public bool AutoDisable { get; set; } = true;

    public required CanvasGroup NormalArea { get; init; }
    public required CanvasGroup NoVideoArea { get; init; }
    public required CanvasGroup NoAdsArea { get; init; }
    public required CanvasGroup ButtonArea { get; init; }

    public Mode CurrentMode { get; private set; }

    /// <summary>
    /// Resets the mode to None, which Refresh never computes, so the Refresh below always plays the
    /// faces.
    /// </summary>
    public void Initialize(string context)
    {
        (_context, CurrentMode) = (context, Mode.None);
        Node.SetActive(true);
        Refresh();
        if (!_isSubscribedToEvents) _messageBus.Subscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
        _isSubscribedToEvents = true;
    }

    public void Dispose()
    {
        if (_isSubscribedToEvents) _messageBus.UnSubscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
        _isSubscribedToEvents = false;
        onVideoWatched = onVideoCanceled = onVideoError = null;
    }

    public void Refresh()
    {
        // HasNoAds is asked first: with it set and no video loaded, the mode is NoAdsUnlocked and
        // the button stays clickable.
        var mode = _videoService.HasNoAds ? Mode.NoAdsUnlocked : _videoService.HasVideo ? Mode.Normal : Mode.NoVideo;
        interactable = mode != Mode.NoVideo;
        if (mode == CurrentMode) return;

        CurrentMode = mode;
        // The old face change is finished first, so that two sequences don't scale the same areas
        // at once.
        _faceChange?.Complete(withCallbacks: true);
        _faceChange = Tween.Sequence().WithTarget(this)
            .Append(Pop(NoVideoArea, mode == Mode.NoVideo))
            .Join(Pop(NormalArea, mode == Mode.Normal))
            .Join(Pop(ButtonArea, mode != Mode.NoAdsUnlocked))
            .Join(Pop(NoAdsArea, mode == Mode.NoAdsUnlocked));
    }

    /// <summary>
    /// Handlers run before the button hides or refreshes, so they still find it as it was when the
    /// video ended.
    /// </summary>
    public void OnVideoFinished()
    {
        onVideoWatched?.Invoke();
        if (AutoDisable) Node.SetActive(false);
        else Refresh();
        _analyticsController.OnVideoWatched(_context, _videoService.HasNoAds);
    }

    public void OnVideoCanceled() => onVideoCanceled?.Invoke();

    public void OnVideoError() => onVideoError?.Invoke();

    protected override void OnClickDetected()
    {
        base.OnClickDetected();
        // NoAdsUnlocked takes this path too: the service is called in each mode but NoVideo.
        if (interactable) _videoService.WatchVideo(_context, this);
    }

    private static Sequence Pop(CanvasGroup area, bool isShown) => isShown
        ? UIAnimations.BouncyScaleIn(area, UIAnimations.Bounciness, FaceDuration)
        : UIAnimations.BouncyScaleOut(area, UIAnimations.Bounciness, FaceDuration);

    private void OnSecondElapsed(IMessageBusEvent busEvent) => Refresh();
}
