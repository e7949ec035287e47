/*
 * Turns the state of the game into wishes, each with a price, a gain in money per second, the
 * clicks that buy it and a test of whether they worked, and picks one of them. PlayBot lists the
 * wishes anew each turn, uses the list to tell whether anything is affordable, hands the same list
 * to Choose, and buys the choice only when the money covers its price and extras. Gains of
 * different kinds are brought to the same unit so that they can be compared. Nothing is stored
 * between turns, and a list is out of date after a purchase.
 */
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Quests;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Workbench;

/// <summary>Weighs what a city has for sale as a sensible player would, from what the screens tell.</summary>
internal sealed class Shopper(TestGame game)
{
    private const int HoursInDay = 24;

    // What things that bring in no money of their own are worth to a player, as shares of the studio's income.
    private const double ComfortWorth = 0.004;
    /// <summary>
    /// For each worker after a room's first, who counts as NewRoomWorth.
    /// </summary>
    private const double WorkerWorth = 0.03;
    private const double QuestWorth = 0.06;
    private const double NewRoomWorth = 0.1;

    private double DaySeconds => HoursInDay * game.HourSeconds;

    /// <summary>Of a studio in which every show airs, before the wages.</summary>
    public double IncomePerSecond => game.Get<KesCurrencyBalanceService>().CalculateIncome() / game.HourSeconds
        + game.Get<ShowsSystem>().Find(static show => show is { IsBuilt: true } and not TelethonShowController)
            .Sum(show => game.Get<IShowIncomeService>().CalculateTheoricDailyShowIncome(show, forceNoVideo: true)) / DaySeconds;

    public bool HasEnergyFor(Wish wish) => wish.Energy <= 0 || game.Get<EnergyService>().HasEnough(wish.Energy);

    public List<Wish> ListWishes()
    {
        // At least 1, because the worth of comforts and workers is a share of the income and would
        // be nothing in a studio that earns nothing yet.
        var income = Math.Max(IncomePerSecond, 1);
        var goals = ListQuestGoals();
        var zones = game.Zones;
        return
        [
            .. zones.Where(IsForSale).Select(zone => NextLevel(zone, income, goals.Contains(zone))),
            .. zones.Where(IsVacant)
                .Select(post => post.ParentZone!.Model.IsShow ? Employee(post) : Worker(post.ParentZone, income)),
            .. game.Employees.Find(static each => each is { Model.IsOnStrike: true, Show: not null }).Take(1).Select(Settlement),
        ];
    }

    /// <summary>What to buy or save up for next. That is the cheapest energy if the best wish lacks some.</summary>
    public Wish? Choose(List<Wish> wishes)
    {
        var (money, income) = (game.Money, Math.Max(IncomePerSecond, 1));
        // The cheapest energy by the unit: a negative Energy is what a wish gives. Paying 10 for 5
        // units costs 2 each and beats paying 6 for 2 units at 3 each.
        var source = wishes.Where(static wish => wish.Energy < 0).MinBy(static wish => wish.Price / -wish.Energy);
        // Without a source of energy on the list, wishes that lack energy are dropped, as nothing
        // here could make them possible. With one they stay, and the source is returned in place
        // of a best wish that lacks energy.
        var best = wishes.Where(wish => source is not null || HasEnergyFor(wish))
            .MinBy(wish => wish.SecondsToPayOff(money, income));
        return best is null || HasEnergyFor(best) ? best : source;
    }

    /// <summary>
    /// A part is for sale only once its room is built, and a room itself only until it is built:
    /// after that its parts are what gets levels.
    /// </summary>
    private static bool IsForSale(KesZoneController zone) =>
        zone is { OffersNextLevel: true, CanBuild: true, IsHiddenZone: false, ParentZone: null or { IsBuilt: true } }
        && zone.Model.Template.requiredManager is ""
        && !(zone.IsBuilt && zone.ParentZone is null);

    private static bool IsVacant(KesZoneController post) =>
        post is { ParentZone.IsBuilt: true, Workers: { WorkersCapacity: > 0, WorkerAssociated: null } }
            and not AutoHireZoneController;

    private static IEnumerable<KesZoneController> PartsOf(KesZoneController room) =>
        room.Hierarchy.Children.OfType<KesZoneController>();

    /// <summary>The zones that the current quests ask for, and those that must be built before them.</summary>
    private HashSet<KesZoneController> ListQuestGoals()
    {
        HashSet<KesZoneController> goals = [];
        if (game.Get<KesQuestSystem>().GetCurrentQuestGroup() is not { } group) return goals;

        foreach (var quest in group.Quests.Values.Where(static quest => !quest.IsCompleted))
        {
            // The first goal parameter is tried as the id of a zone, then as a count of workers.
            // For a count, the cheapest unbuilt post that would raise it becomes the goal.
            var statistic = quest.GetStaticModel().goal_parameter[0];
            if (game.Get<IZonesSystem>().Find(statistic) is KesZoneController zone)
                goals.Add(zone.ParentZone is { IsBuilt: false } room ? room : zone);
            else if (game.Zones.Where(post => IsCountedBy(statistic, post)).MinBy(static post => post.NextLevelPrice) is { } post)
                goals.Add(post);
        }

        return goals;

        // For a room BAR whose worker id is WAITER, a post counts towards "BAR_WORKERS" and
        // towards any statistic that ends in "_WAITER_WORKERS".
        static bool IsCountedBy(string statistic, KesZoneController post) =>
            post is { IsBuilt: false, ParentZone.Model: var room, Model.Template.maxWorkers: [> 0, ..] }
            && (statistic == $"{room.Id}_WORKERS"
                || statistic.EndsWith($"_{room.Template.workerId}_WORKERS", StringComparison.Ordinal));
    }

    private Wish NextLevel(KesZoneController zone, double income, bool isQuestGoal)
    {
        // Read now and kept, because the wish's test runs after the clicks and must compare with
        // the level from before them.
        var (id, level) = (zone.Model.Id, zone.Model.Level);
        // At an income of 200 a second, a new room that a quest asks for is worth (0.1 + 0.06) *
        // 200 = 32 a second on top of its gain.
        var liking = (zone.ParentZone is null ? NewRoomWorth : ComfortWorth) + (isQuestGoal ? QuestWorth : 0);
        // The posts that a new zone brings along: its parts that already have a level, and the
        // zone itself. Their hiring costs become Extras, so the bot does not build what it cannot
        // staff. A built zone brings none.
        var posts = zone.IsBuilt ? [] : PartsOf(zone).Where(static part => part.Model.Level > 0).Append(zone);
        return new Wish(
            $"{id} {level + 1}",
            zone.NextLevelPrice,
            CalculateGain(zone, income) + liking * income,
            () => game.BuyLevel(id),
            () => zone.Model.Level > level || zone.Build.IsBuilding)
        {
            Energy = zone.GetEnergyCost(),
            Extras = posts.Where(static post => post is { Model.Template.showWorkerType: not "" } and not AutoHireZoneController)
                .Sum(HiringCost),
        };
    }

    /// <summary>
    /// The rise in income per second from the zone's next level. Each kind of zone states its
    /// income in another unit: by call, in percent, by hour or by airing.
    /// </summary>
    private double CalculateGain(KesZoneController zone, double income)
    {
        var (model, level) = (zone.Model, zone.Model.Level);
        var extra = model.GetExtraIncome(level + 1) - model.GetExtraIncome(level);
        if (zone is PhoneZoneController) return CallsPerSecond(level + 1) - CallsPerSecond(level);

        // In the event city everything but the telephones counts in percent.
        if (game.Get<ICitySystem>().IsCurrentCityAnEvent) return income * extra / 100;
        if (game.Get<ShowsSystem>().Find((zone.ParentZone ?? zone).Model.Id) is not { } show) return extra / game.HourSeconds;

        // Only unbuilt rooms are for sale, so this is a whole new show. It brings its base income
        // and that of the parts that come with it, not just a difference between levels.
        if (zone.ParentZone is null)
        {
            extra = show.Model.StaticModel.baseIncome
                + PartsOf(zone).Sum(static part => part.Model.GetExtraIncome(part.Model.Level));
        }

        // Income by airing, times the airings in a day, spread over the day. With 50 more for each
        // of 3 airings and an hour of 10 seconds, that is 50 * 3 / 240 = 0.625 a second.
        return extra * show.Schedule.Length / DaySeconds;

        // An unbuilt telephone makes no calls, so level 0 is answered without asking for a job's
        // duration. A call that pays 12 and takes 6 seconds gives 2 a second.
        double CallsPerSecond(int at) => at == 0 ? 0 : model.GetExtraIncome(at) / model.GetZoneJobDuration(at);
    }

    private double HiringCost(KesZoneController post) =>
        game.Employees.CalculateHiringCost(game.Get<KesGameStaticModel>().GetPeople(post.Model.Template.workerId)!);

    // A show with an empty post loses much or all of its takings.
    private Wish Employee(KesZoneController post) => new(
        $"a {post.Model.Template.workerId} for {post.Model.Id}",
        HiringCost(post),
        double.PositiveInfinity,
        () => game.HireFor(post.Model.Id),
        () => post.Workers.WorkerAssociated is not null);

    private Wish Worker(KesZoneController room, double income)
    {
        // The number before the clicks; the wish is granted once the room has more workers than
        // this.
        var hired = room.Workers.WorkersOwned.Count;
        return new Wish(
            $"a {room.Model.Template.workerId} for {room.Model.Id}",
            room.Workers.CalculateHiringCost(),
            income * (hired == 0 ? NewRoomWorth : WorkerWorth),
            () => game.HireIn(room.Model.Id),
            () => room.Workers.WorkersOwned.Count > hired);
    }

    /// <summary>
    /// One wish stands for all strikers, at the highest hiring cost among them. Its infinite gain
    /// ranks it with the empty posts of shows, and it counts as granted as soon as the clicks are
    /// done.
    /// </summary>
    private Wish Settlement(EmployeeController striker) => new(
        $"the end of a strike at {striker.Show!.Model.Id}",
        game.Employees.Find(static each => each.Model.IsOnStrike)
            .Max(each => game.Employees.CalculateHiringCost(each.Model.Template)),
        double.PositiveInfinity,
        () => game.EndStrike(),
        () => true);
}
