/*
 * Shows the studio's figures and passes clicks on to the menus and zones. ShowMoney counts to a
 * new total and announces the difference, while SetMoney puts a total in place silently. Screens
 * lift the header with ChangeSortingOrder and give it back with ResetSortingLayer, and IsOverMenu
 * records which of the two holds. Share, profits and gems have no timer here: they change only
 * when their refresh methods are called.
 */
using Brantol.Core.Game.UI;
using Brantol.Currency;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Utils;
using Brantol.Utils;
using Brantol.Zones.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.UI;

/// <summary>The bar over the studio: money, gems, energy, the clock with the next show, and the audience share.</summary>
public sealed class KesHeader : BaseWidget
{
    /// <summary>One below the first stacked screen.</summary>
    public const int DEFAULT_ORDER_IN_LAYER = 99;

    private const string EnergyRoomType = "EnergyRoom";
    private const float FadeDuration = 0.2f;

    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly ICurrencyController _currencyController = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly KesCurrencyBalanceService _currencyBalanceService = null!;
    [Inject] private readonly IZonesEventsListenerProxy _zonesEventsListener = null!;
    [Inject] private readonly IZonesSystem _zonesSystem = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    /// <summary>
    /// The amount the next count starts from. It moves on only when a count ends or SetMoney is
    /// called, while _totalAmount takes the new total at once.
    /// </summary>
    private double _sequenceAmount;
    private double _totalAmount;
    private Sequence? _moneySequence;
    /// <summary>
    /// True until the first ShowMoney after initialization, which therefore announces nothing.
    /// Otherwise the whole balance would appear as a gain over 0.
    /// </summary>
    private bool _firstTime = true;

    public required Canvas Canvas { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Label MoneyLabel { get; init; }
    public required MoneyLabelWidget ProfitsLabel { get; init; }
    public required Node ProfitsTab { get; init; }
    public required Label GemsLabel { get; init; }
    public required KesButtonBase GemsAddButton { get; init; }
    public required Node EnergyTab { get; init; }
    public required Label EnergyLabel { get; init; }
    public required KesButtonBase EnergyAddButton { get; init; }
    public required KesButtonBase ScheduleButton { get; init; }
    public required ShareWidget ShareWidget { get; init; }
    public required ScheduleTabWidget ScheduleTabWidget { get; init; }
    public required BenefitsAlertDisplayer BenefitsAlertDisplayer { get; init; }

    public bool IsOverMenu { get; private set; }

    public void Show()
    {
        Node.SetActive(true);
        CanvasGroup.Alpha = 0;
        CanvasGroup.TweenAlpha(1, FadeDuration);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Lifts the header over a screen, without the parts that would open another.</summary>
    public void ChangeSortingOrder(int orderLayer) => Place(orderLayer, isOverMenu: true);

    public void ResetSortingLayer() => Place(DEFAULT_ORDER_IN_LAYER, isOverMenu: false);

    /// <summary>Drops a lifted header under a screen that is stacked at or above its order, so that the screen dims it.</summary>
    public void StayUnder(int order)
    {
        // A header at 101 meets a new screen at 101 and drops to 100. IsOverMenu stays true, so
        // the schedule button and energy tab remain hidden until ResetSortingLayer.
        if (IsOverMenu && Canvas.SortingOrder >= order) Canvas.SortingOrder = order - 1;
    }

    public void OnGameStart()
    {
        // The profits tab is shown only in an event city, though its figure is refreshed in all of
        // them.
        ProfitsTab.SetActive(_citySystem.IsCurrentCityAnEvent);

        // After a journey the figures are still those of the city left, and a welcome screen may stand over them a while.
        SetMoney(_currencyController.GetMoney());
        RefreshShare();
        RefreshProfits();
    }

    /// <summary>Counts to a new total, and announces the difference under a tag.</summary>
    public Sequence ShowMoney(double amount, float duration, string? tag)
    {
        // From 500 to 650 this announces 150, and from 650 to 500 a loss of 150. Over a menu
        // nothing is announced, and since the total still moves on below, the change isn't
        // announced later either.
        if (!IsOverMenu && !_firstTime)
            BenefitsAlertDisplayer.ShowAlertMessage(BenefitsAlertDisplayer.Type.MONEY, amount - _totalAmount, tag);

        (_totalAmount, _firstTime) = (amount, false);
        // The running count is stopped so that two sequences don't write the label in turn.
        _moneySequence?.Kill();
        return _moneySequence = Tween.Sequence().WithTarget(this)
            .Append(MoneyLabel.DOMoney(_sequenceAmount, amount, duration))
            .AppendCallback(() => _sequenceAmount = amount);
    }

    public void SetMoney(double amount)
    {
        // A count still running would overwrite the label after this, so it is killed first.
        _moneySequence?.Kill();
        _sequenceAmount = _totalAmount = amount;
        MoneyLabel.Text = amount.ToReadableMoney();
    }

    public void RefreshGems() => GemsLabel.Text = _currencyController.GetPremiumAmount().ToDotSeparated();

    public void RefreshProfits() => ProfitsLabel.SetAmount(_currencyBalanceService.CalculateCurrencyBalance(false));

    public void RefreshShare()
    {
        // With no city loaded the last percentage stays.
        if (_citySystem.CurrentLoadedCity is { } city) ShareWidget.SetPercentage(_citySystem.GetCityShare(city.Model.level));
    }

    /// <summary>
    /// Shows what is left, not what is used: 3 used of 10 gives 7.
    /// </summary>
    public void ShowEnergy(int used, int capacity) => EnergyLabel.Text = $"{capacity - used}";

    public void ShowTime(int unifiedTime) => ScheduleTabWidget.SetTime(unifiedTime);

    public void SetShow(ShowController? controller)
    {
        // With no controller, such as when no next show is found, the ticker keeps the last one.
        if (controller is not null) ScheduleTabWidget.SetShow(controller);
    }

    public void SetCurrentShow() => SetShow(_showsSystem.GetNextShow());

    /// <summary>
    /// Clears the money state, so that a header initialized again treats its next ShowMoney as the
    /// first.
    /// </summary>
    protected override void InitializeInternal()
    {
        (_firstTime, _totalAmount) = (true, 0);
        BenefitsAlertDisplayer.Initialize();
        RefreshGems();
        RefreshProfits();
    }

    protected override void DisposeInternal() => BenefitsAlertDisplayer.Dispose();

    protected override void SubscribeToEventsInternal()
    {
        GemsAddButton.onClick += OnGemsButtonClicked;
        EnergyAddButton.onClick += OnEnergyButtonClicked;
        ScheduleButton.onClick += OnScheduleButtonClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        GemsAddButton.onClick -= OnGemsButtonClicked;
        EnergyAddButton.onClick -= OnEnergyButtonClicked;
        ScheduleButton.onClick -= OnScheduleButtonClicked;
    }

    protected override void TickInternal(float deltaTime) => ScheduleTabWidget.Tick(deltaTime);

    /// <summary>
    /// Order and flag change together here. The two parts hidden over a menu are those whose
    /// buttons lead to the schedule or to the energy room.
    /// </summary>
    private void Place(int order, bool isOverMenu)
    {
        (Canvas.SortingOrder, IsOverMenu) = (order, isOverMenu);
        ScheduleButton.Node.SetActive(!isOverMenu);
        EnergyTab.SetActive(!isOverMenu);
    }

    private void OnGemsButtonClicked() => _uiSystem.shopMenuController.Open().FocusOnGems();

    private void OnEnergyButtonClicked()
    {
        // Acts as if the player had clicked the energy room itself. Without such a room the click
        // does nothing.
        if (_zonesSystem.FindFirst(zone => zone.Model.Template.zoneType == EnergyRoomType) is { } room)
            _zonesEventsListener.OnZoneClicked(room);
    }

    private void OnScheduleButtonClicked() => _uiSystem.scheduleMenuController.ShowMenu();
}
