/*
 * Works out what a show could earn and pays what it did earn. Theoric gives the income expected
 * from the room, its staff and a multiplier, and the public estimates are variations on it.
 * AddShowIncome lets Settle start from that figure, scale it by how the emission really went and
 * record each step as a modifier, then pays the result. Nothing is stored here between calls.
 */
using Brantol.Kes.Modules.Bonus;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Zones;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.Shows;

/// <summary>What a show earns. Money is in double precision, and the factors that scale it in single.</summary>
public sealed class ShowIncomeService : IShowIncomeService
{
    /// <summary>No show can start before its first minute is over, so this much of its length counts as all of it.</summary>
    private const double FullDuration = 0.985;

    [Inject] private readonly IKesCurrencyController _currency = null!;
    [Inject] private readonly ITimeService _timeService = null!;
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;
    [Inject] private readonly BonusService _bonusService = null!;

    public ShowIncomeSummary AddShowIncome(ShowController show, int gameTimeDuration)
    {
        var summary = Settle(show, gameTimeDuration);
        var room = show.Room.RoomController;
        _currency.AddMoneyWithTag(summary.earnedValue, room.Name, true);
        room.RoomView?.ShowMoneyParticles();
        return summary;
    }

    /// <summary>
    /// A multiplier of 1 leaves out the profit bonus from the bonus service, but staff bonuses
    /// still count.
    /// </summary>
    public double CalculateTheoricShowIncomeWithoutBonus(ShowController show) =>
        Theoric(show, useFilledSpots: true, multiplier: 1);

    public double CalculateTheoricShowIncome(ShowController show, bool forceNoVideo, bool useFilledSpots) =>
        Theoric(show, useFilledSpots, _bonusService.GetShowProfitsMultiplier(forceNoVideo));

    /// <summary>
    /// One emission's income times the schedule's entries: 900 with 4 entries gives 3600.
    /// </summary>
    public double CalculateTheoricDailyShowIncome(ShowController show, bool forceNoVideo) =>
        CalculateTheoricShowIncome(show, forceNoVideo, useFilledSpots: true) * show.Schedule.Length;

    /// <summary>
    /// The average of the room's progress and its staffing, from 0 to 1. Progress 0.5 with 3 of 4
    /// posts filled gives (0.5 + 0.75) / 2 = 0.625. A room without posts counts as unstaffed, which
    /// avoids a division by zero.
    /// </summary>
    public float CalculateTheoricShowShare(ShowController show)
    {
        var capacity = show.Room.GetTotalMaxEmployees();
        var staffed = capacity == 0 ? 0 : (float)_employeesSystem.GetShowEmployees(show).Count / capacity;
        return Maths.Clamp01((show.Room.RoomController.ZoneProgress + staffed) * 0.5f);
    }

    private double Theoric(ShowController show, bool useFilledSpots, float multiplier)
    {
        var capacity = show.Room.GetCurrentMaxEmployees();
        if (capacity == 0) return 0;

        var employees = _employeesSystem.GetShowEmployees(show);
        var parts = show.Room.RoomController.Hierarchy.Children.OfType<KesZoneController>();
        var income = show.Model.StaticModel.baseIncome + parts.Sum(zone => zone.Model.GetExtraIncome(zone.Model.Level));
        var spots = useFilledSpots ? Maths.Clamp01((float)employees.Count / capacity) : 1;
        var profit = 1 + employees.Sum(employee => employee.Stats.GetCurrentProfitBonus()) / 100;
        // With an income of 1000, 3 of 4 posts filled, staff bonuses of 20 percent and a
        // multiplier of 1, this is 1000 * 0.75 * 1.2 = 900.
        return income * (spots * profit * multiplier);
    }

    private ShowIncomeSummary Settle(ShowController show, int gameTimeDuration)
    {
        var summary = new ShowIncomeSummary();
        // Spots are left out of this figure because they are applied below, from those who really
        // worked; counting them here would charge for empty posts twice.
        var theoric = CalculateTheoricShowIncome(show, forceNoVideo: false, useFilledSpots: false);
        // NaN is caught here too. Past this point the capacity cannot be zero, since Theoric
        // returns 0 for that, so the divisions below hold.
        if (theoric is not > 0)
        {
            summary.SetAsCanceled();
            return summary;
        }

        var capacity = show.Room.GetCurrentMaxEmployees();
        var workers = _employeesSystem.GetShowEmployees(show).FindAll(HasWorked);
        // Happiness is summed over workers but divided by capacity, so empty posts pull it down;
        // the bonuses are added in percent. With capacity 4, three workers at 0.8 and bonuses
        // totalling 15, it is 0.6 + 0.15 = 0.75.
        var happiness = workers.Sum(worker => worker.Happiness.GetHappiness()) / capacity
            + workers.Sum(worker => worker.Stats.GetCurrentHappinessBonus()) / 100;

        var afterDuration = theoric * GetDurationFactor(show, gameTimeDuration);
        var afterSpots = afterDuration * Maths.Clamp01((float)workers.Count / capacity);
        var afterHappiness = afterSpots * Maths.Clamp01(happiness);
        var afterSpectators = afterHappiness * GetSpectatorsFactor(show);
        var afterStories = afterSpectators * (1 + show.Reporters.GetAccumulatedStoriesBonus() / 100);

        (summary.theoricValue, summary.earnedValue) = (theoric, afterStories);
        // Each modifier is the difference between two neighbouring steps, so together they make up
        // earned minus theoric. From 1000, factors of 0.5 for duration and 0.75 for spots give 500
        // and then 375, hence modifiers of -500 and -125. A new factor needs its own step and
        // modifier to keep this sum.
        summary.TryAddModifier(ShowIncomeModifiers.DURATION, afterDuration - theoric);
        summary.TryAddModifier(ShowIncomeModifiers.HAPPINESS, afterHappiness - afterSpots);
        summary.TryAddModifier(ShowIncomeModifiers.SPOTS, afterSpots - afterDuration);
        summary.TryAddModifier(ShowIncomeModifiers.SPECTATORS, afterSpectators - afterHappiness);
        summary.TryAddModifier(ShowIncomeModifiers.STORIES, afterStories - afterSpectators);
        return summary;
    }

    /// <summary>
    /// Also used by the telethon for its calls. It has no upper limit, unlike the spots and
    /// happiness factors.
    /// </summary>
    internal static float GetSpectatorsFactor(ShowController show) =>
        1 + show.Model.StaticModel.spectatorProfitBonus / 100 * show.Spectators.GetExtraPeopleAlreadyInShow();

    private float GetDurationFactor(ShowController show, int gameTimeDuration)
    {
        var aired = _timeService.ConvertUnifiedDurationToRealSeconds(gameTimeDuration)
            / _timeService.ConvertUnifiedDurationToRealSeconds(show.Model.StaticModel.duration);
        // Airing 150 of 200 seconds gives 0.75, while 198 of 200 gives 1, as does any overrun.
        return aired >= FullDuration ? 1 : aired;
    }

    /// <summary>
    /// An employee without an associated zone fails the pattern and does not count as having
    /// worked.
    /// </summary>
    private static bool HasWorked(EmployeeController employee) =>
        employee is { AssociatedZone.Workers.WorkerReady: true, Model.IsOnStrike: false };
}
