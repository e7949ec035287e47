/*
 * Gathers figures from the currency, show and zone systems and hands them to widgets that only
 * display them. It recomputes everything just before the menu shows and again at each elapsed
 * second while subscribed. Show income already covers a day, whereas the currency service's
 * figures are multiplied by 24 to match it. The frame tick only moves the background and the
 * counting balance, and the buttons pass their clicks to the listener.
 */
using brantol.coreserver.controllers;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.UI.Menus.Stats;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Zones;
using Brantol.Messaging;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.UI.Menus.GeneralStats;

/// <summary>Sums up one game day of the studio: its money, its staff and their mood.</summary>
public sealed class GeneralStatsMenu : KesMenu
{
    /// <summary>
    /// Turns the currency service's hourly amounts into daily ones.
    /// </summary>
    private const int HoursInDay = 24;

    [Inject] private readonly IMessageBus _messageBus = null!;
    [Inject] private readonly KesCurrencyBalanceService _currencyBalanceService = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly IZonesSystem _zonesSystem = null!;
    [Inject] private readonly IGeneralStatsMenuEventListener _listener = null!;
    [Inject] private readonly IShowIncomeService _showIncomeService = null!;

    public required BackgroundParallax Background { get; init; }
    public required GeneralBalanceWidget GeneralBalance { get; init; }
    public required ShowIncomeRowWidget MarketingBalance { get; init; }
    public required ShowIncomeRowWidget SalariesBalance { get; init; }
    public required ShowIncomeRowWidget ShowsBalanceWidget { get; init; }
    public required ShowsGeneralBalanceWidget ShowsBalance { get; init; }
    public required ZoneStatWidget ZonesEnergy { get; init; }
    public required ZoneStatWidget ZonesEmployees { get; init; }
    public required ZoneStatWidget ShowsEmployees { get; init; }
    public required HappinessResumeWidget Happiness { get; init; }
    public required KesButtonBase SeeShowsButton { get; init; }
    public required KesButtonBase SeeZonesMenuButton { get; init; }
    public required KesButtonBase SeeShowsMenuButton { get; init; }

    public void Refresh()
    {
        // One search serves both the money and the crews, so the two describe the same shows.
        var shows = _showsSystem.Find(StatsMenuShowSubMenu.ShowsQuery);
        RefreshMoney(shows);
        RefreshZones();
        RefreshCrews(shows);
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        // Stops the bar's tween, which runs apart from the menu's tick.
        GeneralBalance.Dispose();
        ShowsBalance.Clear();
    }

    protected override void SubscribeToEventsInternal()
    {
        _messageBus.Subscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
        SeeShowsButton.onClick += _listener.OnSeeShowsStatsClicked;
        SeeZonesMenuButton.onClick += _listener.OnSeeZonesStatsClicked;
        SeeShowsMenuButton.onClick += _listener.OnSeeShowsMenuStatsClicked;
    }

    /// <summary>
    /// Mirrors the subscriptions one by one; a handler left out would go on answering, and be added
    /// a second time at the next subscription.
    /// </summary>
    protected override void UnSubscribeToEventsInternal()
    {
        _messageBus.UnSubscribe<ServerTimeController.SecondElapsedEvent>(OnSecondElapsed);
        SeeShowsButton.onClick -= _listener.OnSeeShowsStatsClicked;
        SeeZonesMenuButton.onClick -= _listener.OnSeeZonesStatsClicked;
        SeeShowsMenuButton.onClick -= _listener.OnSeeShowsMenuStatsClicked;
    }

    protected override void PreShow()
    {
        base.PreShow();
        // Rows keep their order until they are cleared, so this is what lets newly built shows
        // move up among the built ones at the next opening.
        ShowsBalance.Clear();
        // Has to come before Refresh: it sets the balance to 0 and stops a running count, so
        // afterwards it would wipe the figures just given.
        GeneralBalance.Initialize();
        Refresh();
    }

    protected override void TickInternal(float deltaTime)
    {
        Background.Tick(deltaTime);
        GeneralBalance.Tick(deltaTime);
    }

    private void OnSecondElapsed(IMessageBusEvent busEvent) => Refresh();

    private void RefreshMoney(List<ShowController> shows)
    {
        // Already an amount for a day, so it must not be multiplied by the hours.
        var showsIncome = shows.Sum(show => _showIncomeService.CalculateTheoricDailyShowIncome(show, forceNoVideo: false));
        var salaries = _currencyBalanceService.CalculateWorkersSalary() + _currencyBalanceService.CalculateEmployeesSalary();

        // With shows earning 4800 a day, other income of 100 an hour and expenses of 150 an hour,
        // the gauge gets 4800 + 2400 = 7200 against 3600, a balance of 3600.
        GeneralBalance.Refresh(
            showsIncome + _currencyBalanceService.CalculateIncome() * HoursInDay,
            _currencyBalanceService.CalculateExpenses() * HoursInDay);
        // This widget goes through the shows in the scene by itself, not through the list passed
        // in here, so its rows come from a different selection than the total below.
        ShowsBalance.Refresh();
        MarketingBalance.SetAmount(_currencyBalanceService.CalculateMarketingIncome() * HoursInDay);
        // Negated to appear as a cost: salaries of 50 an hour give -1200.
        SalariesBalance.SetAmount(-salaries * HoursInDay);
        ShowsBalanceWidget.SetAmount(showsIncome);
    }

    private void RefreshZones()
    {
        var zones = _zonesSystem.Find<KesZoneController>(StatsMenuZoneSubMenu.ZonesQuery);
        // Places taken against places available, summed over the zones the query finds; with no
        // zones both are 0.
        ZonesEmployees.Refresh(
            zones.Sum(zone => zone.Workers.WorkersAssociated), zones.Sum(zone => zone.Workers.WorkersCapacity));
        ZonesEnergy.Refresh(zones.Sum(zone => zone.HierarchyEneryConsumed));
    }

    private void RefreshCrews(List<ShowController> shows)
    {
        // Made into a list because it is counted several times below; a lazy query would go
        // through the shows again each time.
        var crew = shows.SelectMany(show => show.Employees.AssociatedEmployees.Values).ToList();
        // The capacity comes from the rooms, so a show without a crew still adds its places.
        ShowsEmployees.Refresh(crew.Count, shows.Sum(show => show.Room.GetCurrentMaxEmployees()));
        Happiness.Refresh(
            Working(eHappinessLevel.HAPPY), Working(eHappinessLevel.NEUTRAL), Working(eHappinessLevel.SAD),
            crew.Count(employee => employee.Model.IsOnStrike));

        // Leaves out employees on strike, who are counted apart, so nobody appears twice. Of ten
        // employees with two on strike, the three moods share at most eight.
        int Working(eHappinessLevel mood) =>
            crew.Count(employee => !employee.Model.IsOnStrike && employee.Happiness.HappinessLevel == mood);
    }
}
