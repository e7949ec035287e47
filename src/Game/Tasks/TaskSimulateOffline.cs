/*
 * Simulates the time away, settles the resulting profit or loss, and releases the saves held since
 * loading. A long enough absence opens the welcome menu, and payment waits until it hides; during
 * a tutorial payment is made without the menu. A profit flies in as an animation and is credited
 * by LandIncome, after the flight or sooner if the app pauses or quits. The task completes without
 * waiting for that flight.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Game.UI.Menus.WelcomeBack;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Pays for the time away, and only then lets the game be saved: a save ends that time.</summary>
public sealed class TaskSimulateOffline : Task
{
    private const float FlightSeconds = 1.25f;

    [Inject] private readonly ITutorialService _tutorials = null!;
    [Inject] private readonly OfflineService _offline = null!;
    [Inject] private readonly OfflineTimeCalculator _timeAway = null!;
    [Inject] private readonly OfflineService.Settings _offlineSettings = null!;
    [Inject] private readonly IResourcesEffectsService _effects = null!;
    [Inject] private readonly IKesCurrencyController _currency = null!;
    [Inject] private readonly ISaveService _save = null!;
    [Inject] private readonly WelcomeBackMenu _menu = null!;
    [Inject] private readonly WelcomeBackMenuController _menuController = null!;

    private OfflineSimulationResult? _result;
    /// <summary>
    /// True from the launch of a profit until LandIncome credits it. The timer, a pause and a quit
    /// can all call LandIncome, and this flag lets only the first one act.
    /// </summary>
    private bool _isIncomeInFlight;

    protected override void DoStart()
    {
        var limitedSeconds = _timeAway.CalculateLimitedTimeAway();
        _result = limitedSeconds > 0 ? _offline.SimulateOfflineGame(limitedSeconds, _timeAway.CalculateRealTimeOffline()) : null;

        // An absence of exactly the minimum still counts as too short: with a minimum of 60, 60
        // seconds open no menu and 61 do.
        if (_result is null || limitedSeconds <= _offlineSettings.minTimeOffline)
        {
            _save.ReleaseSaves();
            Complete();
        }
        else if (_tutorials.IsAnyTutorialRunning)
        {
            Pay(_result);
        }
        else
        {
            _menu.onHide += OnMenuHidden;
            _menuController.ShowMenu(_result);
        }
    }

    protected override void DoStop()
    {
        _menu.onHide -= OnMenuHidden;
        _isIncomeInFlight = false;
    }

    /// <summary>
    /// Runs on pausing and on resuming alike; the flag makes the second call harmless.
    /// </summary>
    protected override void OnPause(bool paused) => LandIncome();

    protected override void OnQuit() => LandIncome();

    private void OnMenuHidden(Menu menu)
    {
        // Detached before paying, so that hiding the menu again can't pay twice.
        _menu.onHide -= OnMenuHidden;
        Pay(_result!);
    }

    private void Pay(OfflineSimulationResult result)
    {
        var (amount, tag) = (result.offlineIncome, Texts.Get("UI_OFFLINE_PROFITS"));
        if (amount > 0)
        {
            _effects.ShowMoneyExplosion();
            _effects.AddMoneyAnimated(amount, Vector2.Zero, tag);
            _isIncomeInFlight = true;
            Run(AwaitIncome());
        }
        else
        {
            // Income here is zero or negative, so the sign is turned: -50 becomes a spend of 50.
            // No flight follows, so saves are released directly.
            _currency.SpendMoneyWithTag(-amount, tag, showAlert: true);
            _save.ReleaseSaves();
        }

        Debug.Log($"#offline# income added = {amount}");
        Complete();
    }

    private IEnumerable<Wait> AwaitIncome()
    {
        yield return Wait.Seconds(FlightSeconds);
        LandIncome();
    }

    private void LandIncome()
    {
        if (!_isIncomeInFlight) return;

        _isIncomeInFlight = false;
        // Credit comes before the release, so that no save is let through without the income.
        _effects.CreditRewardsInFlight();
        _save.ReleaseSaves();
    }
}
