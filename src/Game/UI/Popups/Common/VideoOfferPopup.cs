/*
 * Runs the shared part of a popup that trades a reward for a video, and leaves the reward itself
 * to subclasses. They supply the two context strings and the reactions to a watched video and to a
 * dismissal; nothing here closes the popup on either. PreShow sets up the video button and the
 * highlight effect, and PostHide releases both. Buying the removal of ads goes through the shop
 * menu, which gets RefreshOffer as its callback.
 */
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>Offers something for a video, and to be rid of videos for good.</summary>
public abstract class VideoOfferPopup : KesMenu
{
    public const string NOADS_INAPP_ID = "no_ads";

    [Inject] private readonly IVideoService _videoService = null!;

    public required KesButtonBase DismissButton { get; init; }
    public required VideoButton VideoButton { get; init; }
    public required Node NoAdsContainer { get; init; }
    public required KesButtonBase NoAdsButton { get; init; }
    public required BackgroundParallax Background { get; init; }
    public required BarParticleUIEffect HighlightEffect { get; init; }

    protected abstract string VideoContext { get; }

    protected abstract string PurchaseContext { get; }

    protected abstract void OnVideoWatched();

    protected abstract void OnDismissed();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        Background.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        // Disposal may come while the popup is still open, so the video button and the effect are
        // released here too. After a normal hide PostHide therefore runs a second time, and
        // whatever is added to it must bear that.
        PostHide();
    }

    protected override void SubscribeToEventsInternal()
    {
        VideoButton.onVideoWatched += OnVideoWatched;
        DismissButton.onClick += OnDismissed;
        NoAdsButton.onClick += OnNoAdsButtonClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        VideoButton.onVideoWatched -= OnVideoWatched;
        DismissButton.onClick -= OnDismissed;
        NoAdsButton.onClick -= OnNoAdsButtonClicked;
    }

    protected override void PreShow()
    {
        HighlightEffect.Play();
        // The button gets its context before RefreshOffer calls Refresh on it.
        VideoButton.Initialize(VideoContext);
        RefreshOffer();
        Background.ShowParallax();
    }

    protected override void PostHide()
    {
        VideoButton.Dispose();
        HighlightEffect.Stop();
    }

    protected override void TickInternal(float deltaTime) => Background.Tick(deltaTime);

    private void OnNoAdsButtonClicked() =>
        UiSystem.shopMenuController.Purchase(new InAppData(NOADS_INAPP_ID, PurchaseContext), RefreshOffer);

    /// <summary>
    /// Runs at each opening and again as the purchase callback, so the no-ads block follows the
    /// video service without the popup being reopened.
    /// </summary>
    private void RefreshOffer()
    {
        NoAdsContainer.SetActive(_videoService.HasNoAdsVisible);
        VideoButton.Refresh();
    }
}
