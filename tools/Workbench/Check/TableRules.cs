/*
 * Tests the data tables against what the game's code expects of them: known field names, ids that
 * the code uses, references between tables, lists that run in parallel and times that fit into a
 * day. Check runs the general tests first, then an overload of Check for each row of the main
 * tables, and the shop's tables last. References go through Refers, and each failure is added to
 * the report with its place, after which the run goes on. An early return inside a check means
 * that the rest does not apply or could not be read.
 */
using Brantol.Kes.Content.World;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Quests;
using Brantol.Kes.Modules.Shop;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Vip;
using Brantol.Kes.Modules.Zones;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brantol.Workbench;

/// <summary>What the game's code takes for granted about the tables.</summary>
internal sealed class TableRules(Tables tables, Report report)
{
    /// <summary>
    /// The unit that Minutes gives, so 1440 is midnight at the end of the day.
    /// </summary>
    private const int MinutesPerDay = 24 * 60;

    // Airing starts a minute late, and a show is docked below 98.5 % of its length.
    private const int ShortestShow = 67;

    /// <summary>
    /// Accepted in any table, whether or not the record's class has such a field.
    /// </summary>
    private static readonly string[] ServerOnlyFields = ["id", "initial", "required_version"];

    public void Check()
    {
        CheckFieldNames();
        CheckIdsThatCodeNames();
        foreach (var row in tables.Rows<KesZoneStaticModel>("zones")) Check(row);
        foreach (var row in tables.Rows<ShowStaticModel>("shows")) Check(row);
        foreach (var row in tables.Rows<CityStaticModel>("cities")) Check(row);
        foreach (var row in tables.Rows<KesPeopleStaticModel>("people")) Check(row);
        foreach (var row in tables.Rows<CardStaticModel>("cards")) Check(row);
        foreach (var row in tables.Rows<KesQuestStaticModel>("quests")) Check(row);
        foreach (var row in tables.Rows<KesQuestGroupStaticModel>("questGroups")) Check(row);
        foreach (var row in tables.Rows<RotatingEventStaticModel>("rotatingEvents")) Check(row);
        CheckShop();
    }

    /// <summary>
    /// Times are written as hours and minutes in one number: 1330 is 13 * 60 + 30 = 810. They have
    /// to be converted before any sum, as 1000 - 930 is 70 but the gap is 30 minutes.
    /// </summary>
    private static int Minutes(int time) => time / 100 * 60 + time % 100;

    /// <summary>
    /// Compares each value with the next and wants it strictly greater: 1, 2, 2 fails. An empty
    /// list or a single value passes.
    /// </summary>
    private static bool Rises<T>(IEnumerable<T> values) where T : IComparable<T> =>
        values.Zip(values.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) < 0);

    // The game skips a field that it does not know, so a slip of the pen would silently leave the default.
    private void CheckFieldNames()
    {
        // Asks Json.NET itself which properties it would fill, so attributes and renamed fields
        // are respected. The closest match falls back to ignoring case, and a difference in case
        // alone is therefore no mistake.
        var contracts = JsonSerializer.CreateDefault().ContractResolver;
        var model = (JsonObjectContract)contracts.ResolveContract(typeof(KesGameStaticModel));
        foreach (var table in tables.Json.Properties())
        {
            // The record's class is the last type argument of the property that holds the table: T
            // for a list of T, and also for a dictionary from string to T.
            var type = model.Properties.GetClosestMatchProperty(table.Name)?.PropertyType?.GenericTypeArguments.LastOrDefault();
            // An unknown table has no class to compare its fields with, so it gives one mistake
            // and is left.
            if (!report.Expect(type is not null, $"data/{table.Name}.yaml", "the name of one of the game's tables")) continue;

            var known = ((JsonObjectContract)contracts.ResolveContract(type!)).Properties;
            foreach (var field in tables.Records(table.Name).SelectMany(record => record.Properties()))
            {
                var isKnown = ServerOnlyFields.Contains(field.Name) || known.GetClosestMatchProperty(field.Name) is not null;
                // The place is taken from the field's value, so the message points at the field
                // and not just at its record.
                if (!isKnown) report.Expect(false, Tables.Place(field.Value), $"a field of {type!.Name}, not {field.Name}");
            }
        }
    }

    private void CheckIdsThatCodeNames()
    {
        (string Table, string Ids)[] named =
        [
            ("config", "config"), ("resources", "gems"), ("happiness", "HAPPINESS_0"), ("vip", "C01_VIP"), ("inApps", "no_ads"),
            ("stats", "PROFIT HAPPINESS CLEAN REPAIR"), ("managers", "NO_ADS EVENT_PROFITS_100"), ("questGroups", "DAILY_QUESTS"),
            ("people", "HOST FILMER RECEPTIONIST"), ("cities", "CITY_01"),
        ];
        foreach (var (table, ids) in named)
        {
            // Ids share one string with spaces between them, so an id listed here must not contain
            // one.
            foreach (var id in ids.Split(' ')) report.Expect(tables.Has(table, id), $"data/{table}.yaml", $"a record {id}");
        }

        // Enum.GetNames sorts by value, so Skip(1) leaves out the kind with the lowest one, which
        // needs no record. What Except leaves are the kinds that no person has.
        var kinds = tables.Rows<KesPeopleStaticModel>("people").Select(row => row.Record.type);
        foreach (var kind in Enum.GetNames<KesPeopleType>().Skip(1).Except(kinds))
            report.Expect(false, "data/people.yaml", $"a record of the type {kind}");
    }

    /// <summary>
    /// Tests one zone. Empty references are skipped, as they mean that the zone has no such worker
    /// or manager.
    /// </summary>
    private void Check(Tables.Row<KesZoneStaticModel> row)
    {
        var zone = row.Record;
        if (zone.workerId != "") Refers(row.At("workerId"), "people", zone.workerId);
        if (zone.requiredManager != "") Refers(row.At("requiredManager"), "managers", zone.requiredManager);

        // Only these three kinds need a maxFill; for the others the condition holds whatever the
        // value.
        var holdsLoad = zone.controllerType is "Room" or "Machine" or "DressingRoom";
        report.Expect(!holdsLoad || zone.maxFill > 0, row.At("maxFill"), "a maxFill above 0");
        // A phone zone is measured in tiers, so the lists by level below do not apply to it.
        if (zone.controllerType == "PhoneZone")
        {
            report.Expect(zone.bonusLevels.Length == zone.jobDuration.Length, row.At("jobDuration"),
                "one duration for each tier");
            return;
        }

        // One entry for each level, the first included: a maxLevel of 3 needs three looks and
        // three prices.
        report.Expect(zone.visualLevels.Length == zone.maxLevel, row.At("visualLevels"), "one look for each level");
        report.Expect(zone.moneyCost.Length == zone.maxLevel, row.At("moneyCost"), "one price for each level");
    }

    /// <summary>
    /// The first half holds for all shows, the second only for those with a timetable.
    /// </summary>
    private void Check(Tables.Row<ShowStaticModel> row)
    {
        var show = row.Record;
        // A show shares its id with the zone it is made in, so there must be a zone record of the
        // same name.
        Refers(row.At("id"), "zones", show.id);
        foreach (var id in show.spectatorIds.Concat(show.contestantIds)) Refers(row.At("spectatorIds"), "people", id);
        report.Expect(show is { spectatorIds: [_, ..], contestantIds: [_, ..], processingBonus: [_, ..], startTimes: [_, ..] },
            row.At("id"), "spectatorIds, contestantIds, processingBonus and startTimes that are not empty");
        // Repeated types count once: the types A, B, B go with two times.
        report.Expect(show.anticipationTypes.Distinct().Count() == show.anticipationTimes.Length,
            row.At("anticipationTypes"), "a different type for each of the anticipationTimes");

        // The telethon runs round the clock, and is neither docked nor recorded.
        if (show.type == "Telethon" || show.startTimes is []) return;

        // Everything from here on is in minutes. The return above also guards starts[0] and
        // starts[^1], which would throw on an empty list.
        var starts = show.startTimes.Select(Minutes).ToList();
        // The lead is the longest anticipation, or 0 for a show that has none.
        var (length, lead) = (Minutes(show.duration), show.anticipationTimes.Select(Minutes).DefaultIfEmpty().Max());
        report.Expect(length >= ShortestShow, row.At("duration"), $"at least {ShortestShow} minutes");
        // With a first start at 1000 and a lead of 30 minutes the call comes at 570, so an entry
        // time of 930 just passes and 931 does not.
        report.Expect(starts[0] - lead >= Minutes(show.workerEntryTime), row.At("workerEntryTime"),
            "a shift that begins before the first call");
        // The end may be no later than minute 1439. An exit time of 2400 would be 1440, and is cut
        // down to that.
        report.Expect(starts[^1] + length <= Math.Min(Minutes(show.workerExitTime), MinutesPerDay - 1),
            row.At("workerExitTime"), "a shift that outlasts the last emission, before midnight");
        // A show of 130 lasts 90 minutes, and with a lead of 30 needs 120 between starts: 800 and
        // 1000 pass, 800 and 959 do not. Since the gap must be positive, this also catches starts
        // that are out of order, on which the first and last start above rely.
        report.Expect(starts.Zip(starts.Skip(1)).All(pair => pair.Second - pair.First >= length + lead),
            row.At("startTimes"), "each emission to end before the call for the next");
        // A table id that does not exist gives null here, and fails like a zone of the wrong kind.
        report.Expect(tables.Find<KesZoneStaticModel>("zones", show.controlTableStaticId)?.controllerType == "ControlTable",
            row.At("controlTableStaticId"), "a control table");
    }

    /// <summary>
    /// Tests one city, mostly for lists whose first entry is needed and for a store whose lists
    /// belong together.
    /// </summary>
    private void Check(Tables.Row<CityStaticModel> row)
    {
        var city = row.Record;
        report.Expect(Scenes.IsRegistered(city.sceneName), row.At("sceneName"), "the name of a city's scene");
        report.Expect(city.marketingIncome is [> 0, ..], row.At("marketingIncome"), "a first entry above 0");
        report.Expect(city.employeeCost is [_, ..] && city.validEntryHours is [_, ..],
            row.At("id"), "an employeeCost and a validEntryHours");
        report.Expect(city.roomDirtPercent < 1, row.At("roomDirtPercent"), "a fraction below 1");
        // Event cities are exempt. For the others 100 to 600 passes, while 2300 to 500 fails
        // because it starts after it ends.
        report.Expect(city.isEvent || (city.skipNightTime is [> 0 and var from, < 2359 and var to] && from < to),
            row.At("skipNightTime"), "a window that does not touch midnight");
        foreach (var show in city.showsId.Concat(city.showsInStore)) Refers(row.At("showsId"), "shows", show);
        report.Expect(!city.showsInStore.Intersect(city.showsId).Any(), row.At("showsInStore"), "only shows of other cities");
        // IndexOf finds the first occurrence, so in A, B, A only the last entry fails, and the
        // message points at that very entry.
        for (var i = 0; i < city.showsInStore.Length; i++)
        {
            report.Expect(Array.IndexOf(city.showsInStore, city.showsInStore[i]) == i,
                Tables.Place(row.Source["showsInStore"]![i]!), $"{city.showsInStore[i]} in showsInStore only once");
        }

        // The store's cost, duration and profit belong to the show at the same index, so a list
        // that is too short or too long would leave entries without a partner.
        int[] lengths = [city.showsStoreCost.Length, city.showsStoreDuration.Length, city.showsStoreProfitPercentage.Length];
        report.Expect(lengths.All(length => length == city.showsInStore.Length), row.At("showsInStore"),
            "four store lists of one length");
    }

    private void Check(Tables.Row<KesPeopleStaticModel> row)
    {
        var person = row.Record;
        report.Expect(Enum.GetNames<KesPeopleType>().Contains(person.type), row.At("type"), "a KesPeopleType");
        // Both times are in the same notation, so they can be compared without conversion: 900 to
        // 1700 passes, 2200 to 600 does not.
        report.Expect(person.entryTime < person.exitTime, row.At("exitTime"), "a shift that does not cross midnight");
        foreach (var stat in person.stats) Refers(row.At("stats"), "stats", stat);
        if (person.cardId != "") Refers(row.At("cardId"), "cards", person.cardId);
    }

    private void Check(Tables.Row<CardStaticModel> row)
    {
        var card = row.Record;
        // The link must close: from the card to the person with its id, and from that person's
        // cardId back to the card. A missing person gives null and fails.
        report.Expect(card.type == card.id && tables.Find<KesPeopleStaticModel>("people", card.id)?.cardId == card.id,
            row.At("type"), "a person of the same id whose cardId points back");
        // The list pattern takes exactly five amounts. Raising maxLevel means changing it together
        // with the number here.
        report.Expect(card is { tier: >= 0 and <= 3, maxLevel: 5, fragmentsToLevelUp: [> 0, > 0, > 0, > 0, > 0] },
            row.At("tier"), "a tier from 0 to 3, and five levels that each take fragments");
        // Reads as (tier is 3) == (there is a global stat), so a legend without one fails just as
        // a lesser card with one does.
        report.Expect(card.tier == 3 == (card.globalStatId != ""), row.At("globalStatId"),
            "a global stat on legends, and on them only");
        report.Expect(tables.Rows<KesZoneStaticModel>("zones").Any(zone => zone.Record.zoneType == card.favSpot),
            row.At("favSpot"), "a zone type");

        (string Id, float[] Bonus)[] stats =
            [(card.statId, card.statBonus), (card.associatedSpotStatId, card.associatedSpotStatBonus),
                (card.globalStatId, card.globalStatBonus)];
        // An empty id or NONE_SPOT means that the card has no such bonus, and its list is not
        // looked at.
        foreach (var (id, bonus) in stats.Where(stat => stat.Id is not ("" or CardStaticModel.NONE_SPOT)))
        {
            Refers(row.At("statId"), "stats", id);
            // One bonus for each level, strictly rising, so 5, 5, 6, 7, 8 fails.
            report.Expect(bonus.Length == card.maxLevel
                && Rises(bonus), row.At("statBonus"), $"a {id} bonus that rises with each level");
        }
    }

    private void Check(Tables.Row<KesQuestStaticModel> row)
    {
        var quest = row.Record;
        if (quest.resolved_at_server) return;

        // Each list must have exactly one entry, since only the first of each is read below.
        var isOneGoal =
            quest is { goal_check: ["CHECK_STATISTIC"], goal_context: ["GLOBAL"], goal_parameter: [_], goal_value: [> 0] };
        // Returns because the lines below index into lists that might be empty.
        if (!report.Expect(isOneGoal, row.At("goal_value"), "one GLOBAL CHECK_STATISTIC goal above 0")) return;

        var (statistic, goal) = (quest.goal_parameter[0], quest.goal_value[0]);
        report.Expect(goal <= HighestValueOf(statistic), row.At("goal_parameter"),
            $"a statistic that can reach {goal}, not {statistic}");
    }

    /// <summary>
    /// Gives the most that a statistic can reach: no limit for money and counters, the maxLevel for
    /// a zone, and 0 for a name that fits nothing. As goals are above 0, an unknown statistic
    /// always fails the test in Check.
    /// </summary>
    private int HighestValueOf(string statistic)
    {
        if (statistic is KesQuestSystem.MAIN_QUEST_ID or "CURRENT_MONEY" or "MAX_REACH_MONEY" or "ACUMULATED_MONEY") return int.MaxValue;

        var rooms = Cities.All.SelectMany(city => city.Rooms).ToList();
        // Emissions and workers count only for rooms that have a show. The other form has three
        // parts, such as C01_HOST_WORKERS, of which the middle one must be a person's id.
        var isCounted = rooms.Any(room =>
            room.Show is not null && (statistic == $"{room.Id}_EMISSIONS" || statistic == $"{room.Id}_WORKERS"))
            || (statistic.Split('_') is [_, var worker, "WORKERS"] && tables.Has("people", worker));
        if (isCounted) return int.MaxValue;

        // Anything else is a zone's level, under its id: the template's and a number.
        var template = statistic[..Math.Max(0, statistic.LastIndexOf('_'))];
        // Cuts off the last underscore and what follows, so LOBBY_DESK_2 is looked up as
        // LOBBY_DESK. The goal may then be no higher than that zone's maxLevel.
        return tables.Find<KesZoneStaticModel>("zones", template)?.maxLevel ?? 0;
    }

    private void Check(Tables.Row<KesQuestGroupStaticModel> row)
    {
        if (row.Record.id == DailyPrizesSystem.DAILY_QUEST_GROUP) return;

        // Counts the group's quests that have the main goal and also reward the marketing level.
        // An id without a quest record gives null and is not counted.
        var mains = row.Record.quests.Count(id => tables.Find<KesQuestStaticModel>("quests", id) is
        { goal_parameter: [KesQuestSystem.MAIN_QUEST_ID], reward_resource: [KesQuestSystem.MARKETING_LEVEL_ID] });
        report.Expect(mains == 1 && row.Record.quests.Length > 1, row.At("quests"), "one main quest and at least one other");
        // Takes the second and third character of the id: C01_START gives 01, and so CITY_01.
        report.Expect(tables.Has("cities", $"CITY_{row.Record.id[1..3]}"), row.At("id"), "an id that starts with a city's code");
    }

    private void Check(Tables.Row<RotatingEventStaticModel> row)
    {
        var (goals, rewards) = (row.Record.moneyAccumulatedGoals, row.Record.rewardIds);
        // The 0 in front makes the first goal subject to the same rule: 100, 200 passes, but 0,
        // 200 does not.
        report.Expect(goals.Count == rewards.Count
            && Rises(goals.Prepend(0)), row.At("moneyAccumulatedGoals"), "a rising goal for each reward");
        // The level is padded to two digits to form the city's id, so 1 becomes CITY_01.
        Refers(row.At("cityLevel"), "cities", $"CITY_{row.Record.cityLevel:00}");
    }

    private void CheckShop()
    {
        foreach (var row in tables.Rows<KesInAppStaticModel>("inApps"))
        {
            foreach (var manager in row.Record.managers) Refers(row.At("managers"), "managers", manager);
            report.Expect(row.Record is { resource1: not null, resource2: not null, resource3: not null }, row.At("id"),
                "\"-\" for an unused resource");
            // Packs with no manager or with several pass. The case is ignored, so the pack no_ads
            // fits the manager NO_ADS.
            report.Expect(row.Record.managers is not [var only] || only.Equals(row.Record.id, StringComparison.OrdinalIgnoreCase),
                row.At("id"), "a single manager's pack to be named after the manager");
        }

        foreach (var row in tables.Rows<ManagerStaticModel>("managers"))
            report.Expect(row.Record is not { type: "Profits", value: < 1 }, row.At("value"),
                "at least 1, as it replaces the video's doubling");
        foreach (var row in tables.Rows<VipStaticModel>("vip"))
            report.Expect(row.Record is { delay: [_, ..], reward: [_, ..] }, row.At("id"), "a delay and a reward");
        // Indices start at 0. A spin without a visual_index gives null, which equals no index and
        // is reported.
        foreach (var (index, spin) in tables.Records("spins").Index())
            report.Expect((int?)spin["visual_index"] == index, Tables.Place(spin), "the packs in order of their visual_index");
    }

    /// <summary>
    /// Has to be given an id that is really meant: callers with optional fields test for "" first,
    /// or the empty id would be reported as missing.
    /// </summary>
    private void Refers(string place, string table, string id) =>
        report.Expect(tables.Has(table, id), place, $"a record of {table}, not {id}");
}
