/*
 * Gathers the times and low points of a bot's play and holds them against fixed targets. PlayBot
 * calls Look before it chooses each action, CountPurchase after a purchase and EndWait after a
 * tutorial, and passes its elapsed time, which includes the time with the game closed. Problems
 * and ToString work out their answers from what has been gathered so far, so they can be read at
 * any moment, even after a run that broke off.
 */
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Workbench;

/// <summary>When a player gets what, and whether that is the pace that the first city is meant to have.</summary>
public sealed class PacingReport
{
    /// <summary>
    /// The milestone texts are keys of Milestones and also end the sentence that Problems builds:
    /// "It must be between 0:00:00 and 0:01:30 that the first show pays."
    /// </summary>
    private const string FirstPay = "the first show pays";
    private const string SecondShow = "the second show opens";
    private const string SecondCity = "the second city unlocks";
    private const int SecondLevel = CityModel.FirstLevel + 1;

    private static readonly TimeSpan Opening = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);
    private static readonly TimeSpan LongestDroughtAllowed = TimeSpan.FromMinutes(1);

    private static readonly (string Milestone, TimeSpan From, TimeSpan To)[] Targets =
    [
        (FirstPay, TimeSpan.Zero, TimeSpan.FromSeconds(90)),
        (SecondShow, TimeSpan.Zero, TimeSpan.FromMinutes(20)),
        (SecondCity, TimeSpan.FromHours(2), TimeSpan.FromHours(4)),
    ];

    /// <summary>
    /// Also moved on by the end of a tutorial. It starts at zero, so a drought can count from the
    /// start of play.
    /// </summary>
    private TimeSpan _lastAffordable;
    private TimeSpan _lastPurchase;

    /// <summary>In the order in which they were reached.</summary>
    public Dictionary<string, TimeSpan> Milestones { get; } = [];

    public TimeSpan Elapsed { get; private set; }

    /// <summary>The longest stretch of the opening in which nothing was affordable.</summary>
    public TimeSpan LongestDrought { get; private set; }

    /// <summary>The longest stretch of the first hour between two purchases.</summary>
    public TimeSpan LongestWait { get; private set; }

    /// <summary>Marketing less wages. While that is above 0, an empty purse fills again whatever becomes of the shows.</summary>
    public double LowestHourlyBalance { get; private set; } = double.PositiveInfinity;

    public double LowestHappiness { get; private set; } = 1;
    public int Purchases { get; private set; }
    public int MissedClicks { get; set; }

    /// <summary>A target that lies beyond the time played is not held against the game.</summary>
    public IEnumerable<string> Problems
    {
        get
        {
            foreach (var (milestone, from, to) in Targets)
            {
                // Both bounds are allowed times. A second city at 1:50:00 is too early and is a
                // problem; one not yet reached at 3:00:00 is none, but at 4:00:01 it is.
                if (Milestones.TryGetValue(milestone, out var at) ? at < from || at > to : Elapsed > to)
                    yield return $"It must be between {Format(from)} and {Format(to)} that {milestone}.";
            }

            if (LongestDrought >= LongestDroughtAllowed) yield return "There was a minute in which nothing was affordable.";
            if (LowestHourlyBalance <= 0) yield return "The wages ate up all the marketing income.";
        }
    }

    public override string ToString() => string.Join('\n',
    [
        .. Milestones.Select(each => $"{Format(each.Value),9}  {each.Key}"),
        $"After {Format(Elapsed)}: {Purchases} purchases, {MissedClicks} clicks that something got in the way of.",
        $"Longest with nothing affordable in the first {Opening.TotalMinutes} minutes: {LongestDrought.TotalSeconds:0} s.",
        $"Longest between purchases in the first hour: {LongestWait.TotalSeconds:0} s.",
        $"Lowest hourly balance: {LowestHourlyBalance:0}. Lowest happiness: {LowestHappiness:P0}.",
        .. Problems.Select(problem => $"PROBLEM: {problem}"),
    ]);

    /// <summary>
    /// Only the first time is kept, so callers may report the same milestone at every look.
    /// </summary>
    internal void Reach(string milestone, TimeSpan now) => Milestones.TryAdd(milestone, now);

    internal void CountPurchase(TimeSpan now)
    {
        // A wait counts when it began within the first hour, even if it ended later: purchases at
        // 0:59:00 and 1:10:00 make 11 minutes. It must be measured before the last purchase is
        // overwritten.
        if (_lastPurchase < FirstHour && now - _lastPurchase > LongestWait) LongestWait = now - _lastPurchase;
        _lastPurchase = now;
        Purchases++;
    }

    /// <summary>The time in a tutorial is no time spent waiting for money.</summary>
    internal void EndWait(TimeSpan now) => _lastAffordable = _lastPurchase = now;

    /// <summary>
    /// PlayBot also calls this while it follows a tutorial, when Look does not run, so that a
    /// show's milestone gets its time then and not after the tutorial.
    /// </summary>
    internal void LookAtShows(TestGame game, TimeSpan now)
    {
        if (game.Get<ICitySystem>().IsCurrentCityAnEvent) return;

        var shows = game.Get<ShowsSystem>().Find(static show => show.IsBuilt);
        if (shows.Exists(static show => show.LastIncomeSummary is { WasCanceled: false, earnedValue: > 0 })) Reach(FirstPay, now);
        if (shows.Count > 1) Reach(SecondShow, now);
        foreach (var show in shows) Reach(show.Model.Id, now);
    }

    internal void Look(TestGame game, TimeSpan now, bool canAfford)
    {
        Elapsed = now;
        // A drought grows at each look instead of being measured at its end, so one that outlasts
        // the opening still counts up to the last look within it.
        if (canAfford) _lastAffordable = now;
        else if (now <= Opening && now - _lastAffordable > LongestDrought) LongestDrought = now - _lastAffordable;

        LookAtShows(game, now);
        var cities = game.Get<ICitySystem>();
        // Being able to unlock the city is enough. The second test keeps the condition true once
        // it has been unlocked.
        if (cities.CanUnlockCity(SecondLevel) || cities.IsCityUnlocked(SecondLevel)) Reach(SecondCity, now);
        if (cities.IsCurrentCityAnEvent) return;

        LowestHourlyBalance = Math.Min(LowestHourlyBalance, game.Get<KesCurrencyBalanceService>().CalculateCurrencyBalance());
        foreach (var employee in game.Employees.All)
            LowestHappiness = Math.Min(LowestHappiness, employee.Happiness.GetHappiness());
    }

    /// <summary>
    /// The hours come from the total, so a day does not drop out: 26 hours and 5 minutes give
    /// "26:05:00".
    /// </summary>
    internal static string Format(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";
}
