/*
 * Shows one show in either of two states, for sale or bought, and reports taps to the store's
 * listener. SetData fixes which show the row stands for and must run before the other methods.
 * RefreshAll looks up whether the show is bought and picks the state; Refresh only updates what
 * changes with time. When the time runs out, Refresh turns the row back into an offer by itself.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Utils;
using Brantol.Time;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.UI.Menus.ShowStore;

/// <summary>One show of the store: its offer, or while it is bought its income and the time left.</summary>
public sealed class ShowShopWidget : BaseWidget
{
    [Inject] private readonly ITimeService _timeService = null!;
    [Inject] private readonly ShowStoreSystem _showStoreSystem = null!;
    [Inject] private readonly ForeignShowsService _foreignShowsService = null!;
    [Inject] private readonly IShowStoreMenuEventsListener _listener = null!;

    private ShowStoreStaticModel _staticModel = null!;
    /// <summary>
    /// Null while the show is not bought. It is looked up only in RefreshAll, so a purchase stays
    /// unseen until that runs.
    /// </summary>
    private ShowStoreModel? _model;

    public required ShowLogoWidget ShowLogoWidget { get; init; }
    public required Node OnAirTab { get; init; }
    public required ZoneProgressBarWidget ZoneProgress { get; init; }
    public required Label ChannelLabel { get; init; }
    public required KesButtonBase SeeButton { get; init; }

    public required Node BuyTab { get; init; }
    public required Label PercentageLabel { get; init; }
    public required Label ProfitsLabel { get; init; }
    public required Label TotalProfitsLabel { get; init; }
    public required BuyButton BuyButton { get; init; }
    public required Label BuyLabel { get; init; }

    public required Node EmittingTab { get; init; }
    public required Label IncomeLabel { get; init; }
    public required Node TimeLeftTab { get; init; }
    public required Label TimeLeftLabel { get; init; }

    private double ProfitsPerDay => _showStoreSystem.GetShowProfitsPerDay(_staticModel);

    /// <summary>
    /// The model is stored first because RefreshAll, and the profit it displays, read it from the
    /// field.
    /// </summary>
    public void SetData(ShowStoreStaticModel staticModel)
    {
        _staticModel = staticModel;
        ShowLogoWidget.SetData(staticModel.Id);
        ZoneProgress.SetProgress(_foreignShowsService.GetShowProgress(staticModel.Id));
        BuyButton.SetPrice(staticModel.Cost);
        ChannelLabel.Text = Texts.Format("UI_CHANNEL", "UI", _showStoreSystem.GetShowChannel(staticModel.Id));
        RefreshAll();
    }

    /// <summary>
    /// Picks the tabs from the active shows, then calls Refresh to fill in the time left, which
    /// SetAsEmitting does not set.
    /// </summary>
    public void RefreshAll()
    {
        _model = _showStoreSystem.ActiveShows.GetValueOrDefault(_staticModel.Id);
        if (_model is null) SetAsBuyable();
        else SetAsEmitting();
        Refresh();
    }

    public void Refresh()
    {
        // An offer has nothing that changes with time.
        if (_model is null) return;

        OnAirTab.SetActive(_model.IsOnSchedule);
        TimeLeftLabel.Text = GetTimeLeftLabel(_model.TimeLeft);
        // This comes last because SetAsBuyable also switches off the on-air tab set above. _model
        // is kept, so later calls repeat the switch until RefreshAll looks it up again.
        if (_model.TimeLeft <= 0) SetAsBuyable();
    }

    /// <summary>
    /// Takes real seconds and words them in game time. If a day lasted 1440 real seconds and an
    /// hour 60, then 1570 would give 1 day and 130 seconds over, so 1 day and 2 hours; the last 10
    /// seconds are dropped. Exactly 1440 gives the day alone, and anything shorter is shown as a
    /// clock.
    /// </summary>
    public string GetTimeLeftLabel(int seconds)
    {
        var day = (int)_timeService.ConvertUnifiedDurationToRealSeconds(TimeService.UNIFIED_DAY);
        var hour = (int)_timeService.ConvertUnifiedDurationToRealSeconds(TimeService.UNIFIED_HOUR);

        // A duration has no AM or PM, whatever the country.
        if (seconds < day)
            return TimeService.ToReadable24HoursFormat(_timeService.ConvertFromRealDurationToUnifiedDuration(seconds));

        var days = $"{seconds / day}{Texts.Get("CM_DAY_SHORT", "COMMON")}";
        var hours = seconds % day / hour;
        return hours == 0 ? days : $"{days} {hours}{Texts.Get("CM_HOUR_SHORT", "COMMON")}";
    }

    protected override void InitializeInternal() { }

    protected override void DisposeInternal() { }

    protected override void SubscribeToEventsInternal()
    {
        SeeButton.onClick += OnSeeButtonClicked;
        BuyButton.onClick += OnBuyButtonClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        SeeButton.onClick -= OnSeeButtonClicked;
        BuyButton.onClick -= OnBuyButtonClicked;
    }

    protected override void TickInternal(float deltaTime) => BuyButton.Tick(deltaTime);

    private void SetAsBuyable()
    {
        ShowTabs(isBought: false);
        OnAirTab.SetActive(false);

        // ProfitsPerDay asks the store system at each read, so one value is taken for both labels
        // and they agree: 100 a day for 3 days shows a total of 300.
        var (days, perDay) = (_staticModel.Duration, ProfitsPerDay);
        // Below 2 days the singular text is used.
        BuyLabel.Text = Texts.Format(days < 2 ? "UI_BROADCAST_X_DAY" : "UI_BROADCAST_X_DAYS", "UI", days);
        ProfitsLabel.Text = $"(<sprite=0> +{perDay.ToReadableMoney()})";
        TotalProfitsLabel.Text = $"<sprite=0> +{(perDay * days).ToReadableMoney()}";

        // Fifteen digits, or 0.07 would read 7.000000000000001.
        PercentageLabel.Text = $"+{_staticModel.ProfitPercentage * 100:G15}%";
    }

    private void SetAsEmitting()
    {
        ShowTabs(isBought: true);
        // Shows the income per day, not the total that the offer shows.
        IncomeLabel.Text = $"+{ProfitsPerDay.ToReadableMoney()}";
    }

    /// <summary>
    /// The buying tab and the two tabs of a bought show are opposites, so they are switched
    /// together and a row never mixes both states.
    /// </summary>
    private void ShowTabs(bool isBought)
    {
        BuyTab.SetActive(!isBought);
        EmittingTab.SetActive(isBought);
        TimeLeftTab.SetActive(isBought);
    }

    private void OnSeeButtonClicked() => _listener.OnSeeButtonDown(_staticModel.Id);

    private void OnBuyButtonClicked() => _listener.OnBuyButtonDown(_staticModel);
}
