/*
 * Drives the buttons and widgets that surround the studio view. Clicks open screens through the
 * controllers held by KesUISystem, and Refresh sets which offers can be seen whenever the menu is
 * about to show or regains focus. Widgets are initialized and disposed with the menu, while
 * smaller groups of them are subscribed and ticked with it. AddBuiltAlert queues announcements of
 * finished rooms, which wait until no other menu is open or moving and are tried again on each
 * tick. OnGameStart fits the buttons to an ordinary or an event city.
 */
using Brantol.Authentication;
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Frameworks.Achievements;
using Brantol.Game;
using Brantol.Kes.Game.UI.Menus.Evolution;
using Brantol.Kes.Game.UI.Menus.Quests;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Kes.Modules.Quests;
using Brantol.Kes.Modules.Shop;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Video;
using Brantol.Kes.Modules.Vip;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI;

/// <summary>The buttons round the studio, which lie under every other screen.</summary>
public sealed class KesMainMenu : MainMenu
{
    private const float FadeDuration = 0.2f;

    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly KesQuestSystem _questSystem = null!;
    [Inject] private readonly IVideoService _videoService = null!;
    [Inject] private readonly IAuthenticationSystem _authenticationSystem = null!;
    [Inject] private readonly IAchievementsPlatform _achievements = null!;
    [Inject] private readonly IShopItemAvailabilityService _shopItemAvailabilityService = null!;
    [Inject] private readonly ITutorialService _tutorialService = null!;
    [Inject] private readonly DailyPrizesSystem _dailyPrizesSystem = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    public required VipButtonWidget VipWidget { get; init; }
    public required SkipNightButtonWidget SkipNightButton { get; init; }
    public required VideoX2ButtonWidget VideoX2Button { get; init; }
    public required QuestButtonWidget QuestsButton { get; init; }
    public required StatsMenuWidget StatsButton { get; init; }
    public required EventButtonWidget EventButtonWidget { get; init; }
    public required EvolutionButtonWidget EvolutionButton { get; init; }
    public required ZoneBuiltAlertWidget ZoneBuiltAlertWidget { get; init; }

    public required KesButtonBase SettingsButton { get; init; }
    public required KesButtonBase SignInButton { get; init; }
    public required KesButtonBase DailyPrizesButton { get; init; }
    public required KesButtonBase ShopButton { get; init; }
    public required KesButtonBase GlobalStatsButton { get; init; }
    public required KesButtonBase OffersButton { get; init; }
    public required KesButtonBase NoadsButton { get; init; }
    public required KesButtonBase ShowsShopButton { get; init; }
    public required KesButtonBase StarsCollectionButton { get; init; }
    public required KesButtonBase RotatingEventPrizesButton { get; init; }

    /// <summary>In colour while the player is signed in.</summary>
    public required Image SignInIcon { get; init; }

    /// <summary>
    /// These widgets are subscribed and unsubscribed together with the menu's own buttons.
    /// VideoX2Button and SkipNightButton are in Widgets alone, so this menu initializes and
    /// disposes them but does not call SubscribeToEvents on them.
    /// </summary>
    private BaseWidget[] FocusedWidgets => [VipWidget, StatsButton, QuestsButton, EvolutionButton];
    private BaseWidget[] Widgets => [VideoX2Button, VipWidget, StatsButton, QuestsButton, SkipNightButton, EvolutionButton];

    /// <summary>
    /// Built on first read and then kept, so that unsubscribing hands back the very delegates that
    /// were subscribed and need not rely on two evaluations of a lambda comparing equal. The
    /// buttons are read when the list is built, but the controllers only when a handler runs. A new
    /// plain button needs just an entry here to be both subscribed and unsubscribed.
    /// </summary>
    private (KesButtonBase Button, Action Handler)[] Clicks => field ??=
    [
        (SettingsButton, () => _uiSystem.settingsMenuController.ShowMenu()),
        (StarsCollectionButton, () => _uiSystem.starsCollectionMenuController.ShowMenu()),
        (ShopButton, () => _uiSystem.shopMenuController.ShowMenu()),
        (GlobalStatsButton, () => _uiSystem.generalStatsMenuController.ShowMenu()),
        (OffersButton, () => _uiSystem.shopMenuController.Open().FocusOnOffers()),
        (NoadsButton, () => _uiSystem.shopMenuController.Open().FocusOnNoAds()),
        (ShowsShopButton, () => _uiSystem.showsShopMenuController.ShowMenu()),
        (DailyPrizesButton, () => _uiSystem.dailyPrizesPopupController.ShowMenu()),
        (EventButtonWidget.Button, () => _uiSystem.rotatingEventMenuController.ShowMenu()),
        (RotatingEventPrizesButton, () => _uiSystem.rotatingEventProgressMenuController.ShowMenu()),
        (SignInButton, OnSignInButtonClicked),
    ];

    /// <summary>
    /// Runs from PreShow and GainFocusInternal, so what changed while another screen was in front
    /// is picked up on return. Nothing here runs per tick, so a change made while the menu keeps
    /// focus needs its own call.
    /// </summary>
    public void Refresh()
    {
        RefreshSocialStatus();
        RefreshEventWidget();
        _questSystem.Refresh();
        EvolutionButton.Refresh();

        // A running tutorial hides both shop offers, whatever the services say. The daily prize
        // button does not depend on it.
        var mayOffer = !_tutorialService.IsAnyTutorialRunning;
        NoadsButton.Node.SetActive(mayOffer && _videoService.HasNoAdsVisible);
        OffersButton.Node.SetActive(mayOffer && _shopItemAvailabilityService.ArePacksAvailables());
        DailyPrizesButton.Node.SetActive(_dailyPrizesSystem.IsDailyPrizeAvailable);
    }

    public void OnGameStart()
    {
        var isEvent = _citySystem.IsCurrentCityAnEvent;
        // In an event city these four go and the event prizes button comes, and elsewhere it is
        // the other way round. The cast gives plain buttons and widgets a common element type,
        // which the collection expression needs.
        foreach (var button in (Component[])[GlobalStatsButton, StatsButton, QuestsButton, StarsCollectionButton])
            button.Node.SetActive(!isEvent);
        RotatingEventPrizesButton.Node.SetActive(isEvent);
    }

    public void ShowVip(VipController vip)
    {
        // The data goes in before the button appears, because a click on the widget does nothing
        // while it has no VIP.
        VipWidget.SetData(vip);
        VipWidget.Show();
    }

    public void HideVip() => VipWidget.Hide();

    public void ShowSkipNightButton() => SkipNightButton.Show();

    public void HideSkipNightButton() => SkipNightButton.Hide();

    public void AddBuiltAlert(KesZoneController zone)
    {
        ZoneBuiltAlertWidget.AddAlert(zone);
        // Tried at once so that the banner need not wait for the next tick. If a menu is open the
        // zone stays queued and TickInternal finds it later.
        TryShowBuildAlerts();
    }

    public void RefreshEventWidget() => EventButtonWidget.Refresh();

    public void RefreshSocialStatus() => SignInIcon.IsGreyscale = !_authenticationSystem.IsAuthenticated();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        foreach (var widget in Widgets) widget.Initialize();
        // Handled apart from the loop because it is a UiComponent with its own Initialize and
        // Dispose, not one of the BaseWidget entries.
        ZoneBuiltAlertWidget.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        foreach (var widget in Widgets) widget.Dispose();
        ZoneBuiltAlertWidget.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        // Only the widgets' own events are hooked up here. The entries in Clicks, among them the
        // button inside EventButtonWidget, are subscribed by the loop that follows.
        foreach (var widget in FocusedWidgets) widget.SubscribeToEvents();
        foreach (var (button, handler) in Clicks) button.onClick += handler;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        foreach (var widget in FocusedWidgets) widget.UnSubscribeToEvents();
        foreach (var (button, handler) in Clicks) button.onClick -= handler;
    }

    protected override Sequence ShowInternal() => UIAnimations.FadeIn(CanvasGroup, FadeDuration);

    protected override Sequence HideInternal() => UIAnimations.FadeOut(CanvasGroup, FadeDuration);

    protected override void HideInstantlyInternal()
    {
        CanvasGroup.Alpha = 0;
        Node.SetActive(false);
    }

    protected override void PreShow() => Refresh();

    protected override void GainFocusInternal() => Refresh();

    protected override void TickInternal(float deltaTime)
    {
        StatsButton.Tick(deltaTime);
        QuestsButton.Tick(deltaTime);
        SkipNightButton.Tick(deltaTime);
        // Polled, because nothing here signals that the last menu has closed or that a tutorial
        // has ended. A call with nothing to show returns early.
        TryShowBuildAlerts();
    }

    private void TryShowBuildAlerts()
    {
        // The banner locks the input and moves the camera, so it waits until this menu is visible
        // with an empty stack and no transition under way. The widget itself adds the checks for a
        // running tutorial and for a banner already up.
        if (IsVisible && _uiSystem is { TopMostMenu: null, IsAnyMenuTransitioning: false })
            ZoneBuiltAlertWidget.TryDequeueAlert();
    }

    private void OnSignInButtonClicked()
    {
        // A player who is signed in goes straight to the achievements. Otherwise they open after a
        // successful sign-in, and a failure is just logged, leaving the icon as it was.
        if (_authenticationSystem.IsAuthenticated()) ShowAchievements();
        else _authenticationSystem.Authenticate(_ => ShowAchievements(), error => Debug.Log($"#Social# {error}"));
    }

    private void ShowAchievements()
    {
        // The sign-in may have succeeded a moment ago, so the icon is brought up to date before
        // the achievements open and again in the callback.
        RefreshSocialStatus();
        _achievements.ShowAchievements(() =>
        {
            // The player can sign out on that screen.
            AuthenticationPreferences.HasBeenAuthenticated = _authenticationSystem.IsAuthenticated();
            RefreshSocialStatus();
        });
    }
}
