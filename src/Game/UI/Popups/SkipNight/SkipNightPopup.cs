using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.UI.Popups.SkipNight;

/// <summary>Offers to skip the night for a video, and to be rid of videos for good.</summary>
public sealed class SkipNightPopup : KesMenu
{
    public const string NOADS_INAPP_ID = "no_ads";
    public const string CONTEXT = "NIGHT_SKIPPED";

    [Inject] private readonly ISkipNightPopupEventsListener _listener = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly PurchasesController _purchasesController = null!;
    [Inject] private readonly IVideoService _videoService = null!;
    [Inject] private readonly ManagersService _managersService = null!;

    public required KesButtonBase DismissButton { get; init; }
    public required VideoButton VideoButton { get; init; }
    public required Node NoAdsContainer { get; init; }
    public required KesButtonBase NoAdsButton { get; init; }
    public required BackgroundParallax Background { get; init; }
    public required BarParticleUIEffect HighlightEffect { get; init; }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        Background.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        VideoButton.Dispose();
        HighlightEffect.Stop();
    }

    protected override void SubscribeToEventsInternal()
    {
        VideoButton.onVideoWatched += _listener.OnWatchVideoButtonClicked;
        DismissButton.onClick += _listener.OnDismissButtonClicked;
        NoAdsButton.onClick += OnNoAdsButtonClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        VideoButton.onVideoWatched -= _listener.OnWatchVideoButtonClicked;
        DismissButton.onClick -= _listener.OnDismissButtonClicked;
        NoAdsButton.onClick -= OnNoAdsButtonClicked;
    }

    protected override void PreShow()
    {
        HighlightEffect.Play();
        VideoButton.Initialize(CONTEXT);
        NoAdsContainer.SetActive(_videoService.HasNoAdsVisible);
        Background.ShowParallax();
    }

    protected override void PostHide() => VideoButton.Dispose();

    protected override void TickInternal(float deltaTime) => Background.Tick(deltaTime);

    private void OnNoAdsButtonClicked() =>
        _purchasesController.PurchaseInApp(new InAppData(NOADS_INAPP_ID, "SkipNight"), OnNoAdsBought, ShowError, ShowError);

    private void OnNoAdsBought()
    {
        _managersService.HireManager(_gameStaticModel.inApps[NOADS_INAPP_ID].managers[0]);
        UiSystem.KesMainMenu.Refresh();
        NoAdsContainer.SetActive(_videoService.HasNoAdsVisible);
        VideoButton.Refresh();
    }

    private void ShowError() => UiSystem.errorPopupController.Show();
}
