/*
 * Switches between two views of the profits bonus. If the managers' total percentage is above
 * zero, their container shows it, with a shop button until the maximum is reached. Otherwise the
 * video offer is shown, except in an event city, with a banner that counts down the time left.
 * Refresh works everything out again from the services, once on initializing and then on each
 * SecondElapsedEvent while subscribed, so the widget keeps no state of its own.
 */
using brantol.coreserver.controllers;
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Managers;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Video;
using Brantol.Messaging;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>Shows the managers' bonus on profits or, without one, the double-profits offer and its countdown.</summary>
public sealed class VideoX2ButtonWidget : BaseWidget
{
    private const float BannerOffset = -90;
    private const float SlideDuration = 0.2f;

    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;
    [Inject] private readonly IMessageBus _messageBus = null!;
    [Inject] private readonly IVideoProfitsService _videoProfitsService = null!;
    [Inject] private readonly IManagerMultipliersService _multipliersService = null!;

    public required Node ManagerContainer { get; init; }
    public required Node NoManagerContainer { get; init; }
    public required KesButtonBase Button { get; init; }
    public required CanvasGroup InfoBanner { get; init; }
    public required Label CountdownLabel { get; init; }
    public required Slider CountdownSlider { get; init; }
    public required Label MultiplierLabel { get; init; }
    public required Label ManagersPercentLabel { get; init; }
    public required KesButtonBase ShopButton { get; init; }

    protected override void InitializeInternal()
    {
        // Written once, since Refresh does not touch it. A multiplier of 2 reads X2.
        MultiplierLabel.Text = $"X{_videoProfitsService.GetVideoProfitsMultiplier()}";
        Refresh();
    }

    protected override void DisposeInternal() { }

    protected override void SubscribeToEventsInternal()
    {
        Button.onClick += OnButtonClicked;
        ShopButton.onClick += OnShopButtonClicked;
        _messageBus.Subscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        Button.onClick -= OnButtonClicked;
        ShopButton.onClick -= OnShopButtonClicked;
        _messageBus.UnSubscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
    }

    private void Refresh()
    {
        var percent = _multipliersService.GetTotalProfitsPercent();
        ManagerContainer.SetActive(percent > 0);
        // At 0 percent in an ordinary city just this container is on, at 10 percent just the
        // managers' one, and at 0 percent in an event city neither.
        NoManagerContainer.SetActive(percent <= 0 && !_citySystem.IsCurrentCityAnEvent);
        if (percent <= 0)
        {
            RefreshBanner();
            return;
        }

        ManagersPercentLabel.Text = $"{percent}%";
        // Once the percentage equals the maximum there is no more to gain from the shop, so the
        // button goes.
        ShopButton.Node.SetActive(percent != _multipliersService.GetMaxProfitsPercent());
    }

    private void RefreshBanner()
    {
        // The slider gets the remaining time divided by the longest possible time, and the label
        // the same remaining time as text, so both come from one reading.
        var remaining = _videoProfitsService.GetVideoProfitsRemainingTime();
        CountdownSlider.Value = remaining / _videoProfitsService.GetMaxVideoProfitsTime();
        CountdownLabel.Text = remaining.ToShortReadableTime();
        // The comparison with zero binds first, so this asks whether the banner is already as it
        // should be. When time runs out with the banner active, false is compared with true and
        // the code goes on to slide it from 0 to -90. While a slide is running nothing new starts,
        // and a later refresh looks again.
        if (remaining > 0 == InfoBanner.Node.ActiveSelf || Tween.IsTweening(InfoBanner)) return;

        if (remaining > 0) UIAnimations.AppearHorizontal(InfoBanner, BannerOffset, 0, SlideDuration);
        else UIAnimations.DisappearHorizontal(InfoBanner, 0, BannerOffset, SlideDuration);
    }

    private void OnSecondElapsed(IMessageBusEvent busEvent) => Refresh();

    private void OnButtonClicked() => _uiSystem.videoX2MenuController.ShowMenu();

    private void OnShopButtonClicked() => _uiSystem.shopMenuController.Open().FocusOnProfitsManagers();
}
