/*
 * Checks how constructions are created, built, finished, cancelled, shortcut and destroyed,
 * through the Town helper, which is itself the controller under test. A test sets stock and time,
 * calls an operation, then compares the stock, the building and the last record. Many asserts hold
 * the call and the resulting state in one tuple: C# evaluates tuple elements from left to right,
 * so Code, Stock and Listed are read after the call placed before them. Reordering the elements
 * therefore changes what is checked.
 */
using Newtonsoft.Json;
using static Brantol.Tests.Rules.Town;

namespace Brantol.Tests.Rules;

public sealed class ConstructionTests
{
    /// <summary>
    /// An entry breaks one condition of a creation that would otherwise succeed, so the expected
    /// code can be traced to it. Gold of 9 is one short while the wood suffices, which shows that
    /// wood is not taken before gold is checked. With wood in both cost slots the need is 100 + 10
    /// = 110, though either cost alone fits the stock of 100.
    /// </summary>
    private static readonly Dictionary<string, Action<Town>> Obstacles = new()
    {
        ["id in use"] = town => town.WithInn(),
        ["no template"] = town => town.buildings_templates.Remove("TAVERN"),
        ["no main building"] = town => town.Destroy("MAIN_BUILDING"),
        ["too many"] = town => town.Tavern.max_per_main_building_level = [0],
        ["main building too low"] = town => town.Tavern.main_building_requeriment = [1],
        ["main building unfinished"] = town => town.GetData("MAIN_BUILDING")!.level = -1,
        ["not buildable"] = town => town.Tavern.build_duration[0] = -1,
        ["short array"] = town => town.Tavern.build_cost_2 = [],
        ["second cost short"] = town => town.resources.Set("gold", 9),
        ["costs of one resource add up"] = town => town.Tavern.build_resource_2[0] = "wood",
        ["no worker"] = town => town.resources.Set("builder", 0),
    };

    /// <summary>
    /// The names are keys of Obstacles; one that is missing there throws KeyNotFoundException
    /// before any refusal is checked.
    /// </summary>
    [Theory]
    [InlineData("id in use", 215)]
    [InlineData("no template", 211)]
    [InlineData("no main building", 204)]
    [InlineData("too many", 206)]
    [InlineData("main building too low", 205)]
    [InlineData("main building unfinished", 205)]
    [InlineData("not buildable", 203)]
    [InlineData("short array", 203)]
    [InlineData("second cost short", 201)]
    [InlineData("costs of one resource add up", 201)]
    [InlineData("no worker", 217)]
    public void RefusedCreationChangesNothing(string obstacle, int code)
    {
        // The stock is exactly the price of the first level and one worker is free, so only the
        // obstacle can cause the refusal.
        var town = new Town(wood: 100, gold: 10);
        Obstacles[obstacle](town);
        // Taken after the obstacle, because some obstacles change the stock or the registry
        // themselves.
        var before = (town.Stock, town.buildings_data.Count, town.QuantityOf("TAVERN"));

        Assert.False(town.Create(Inn, "TAVERN"));
        Assert.Equal(code, town.Code);
        Assert.Equal(before, (town.Stock, town.buildings_data.Count, town.QuantityOf("TAVERN")));
    }

    /// <summary>
    /// The last case holds a letter, but not an ASCII one, so a test for Unicode letters would
    /// wrongly let it pass.
    /// </summary>
    [Theory]
    [InlineData("01")]
    [InlineData("")]
    [InlineData("é1")]
    public void IdNeedsAnAsciiLetter(string id)
    {
        var town = new Town();
        // Nothing is spent, so the empty stock cannot be the reason for the refusal.
        Assert.False(town.Create(id, "TAVERN", spendResources: false));
        Assert.Equal(214, town.Code);
    }

    [Fact]
    public void EachLevelTakesItsCostsTimeAndWorker()
    {
        // Enough for two levels: 300 - 100 - 200 = 0 wood and 15 - 10 - 0 = 5 gold.
        var town = new Town(wood: 300, gold: 15);
        Assert.True(town.Create(Inn, "TAVERN"));
        // The level stays at -1 until the first construction is finished, and the only worker is
        // away meanwhile.
        Assert.Equal(((200, 5, 0, 0), -1, "wood 100, gold 10"), (town.Stock, town.Building.level, town.Listed));
        Assert.Equal((false, 216), (town.Build(Inn, 0), town.Code));
        // The first level takes 10 seconds and began at 0, so 6 remain at 4, and finishing is
        // refused with 202.
        Assert.Equal(6, town.At(4).CalculateBuildRemainingTime(Inn, 0));
        Assert.Equal((false, 202), (town.FinishBuild(Inn), town.Code));

        // The two disagree at the very last second.
        Assert.False(town.At(10).CheckBuildCompletion(Inn));
        Assert.True(town.FinishBuild(Inn));
        Assert.Equal((0, 10, 1), (town.Building.level, town.lastOperation!.xp, town.Stock.Builders));

        // Started at 10 with a duration of 20, so it is due at 30; the check is made at 31 because
        // at the due second itself it still answers false.
        Assert.True(town.Build(Inn, 1));
        Assert.Equal((0, 5, 0, 0), town.Stock);
        Assert.True(town.At(31).CheckBuildCompletion(Inn));
        Assert.True(town.FinishBuild(Inn));
        Assert.Equal((1, 20), (town.Building.level, town.lastOperation!.xp));
        // With no construction running, FinishBuild reports 216, the code that Build gave while
        // one was running.
        Assert.Equal((false, 216), (town.FinishBuild(Inn), town.Code));
    }

    [Fact]
    public void WithoutSpendingOnlyTheWorkerIsTakenAndGivenBack()
    {
        var town = new Town(wood: 300, gems: 2);
        Assert.True(town.Create(Inn, "TAVERN", spendResources: false));
        // The record of Create lists the costs even though they were not taken; the record of
        // Build below lists nothing in the same case.
        Assert.Equal(((300, 0, 2, 0), "wood 100, gold 10"), (town.Stock, town.Listed));
        Assert.True(town.At(10).FinishBuild(Inn));
        Assert.Equal((300, 0, 2, 1), town.Stock);

        Assert.True(town.Build(Inn, 1, spendResources: false));
        Assert.Equal(((300, 0, 2, 0), ""), (town.Stock, town.Listed));
        // The second construction began at 10 and lasts 20 seconds, so 30 is the first moment at
        // which FinishBuild accepts it.
        Assert.True(town.At(30).FinishBuild(Inn));
        Assert.Equal((300, 0, 2, 1), town.Stock);

        // The instant calls take neither gems nor the worker here, and record a price of 0 gems.
        Assert.True(town.CreateInstantly("inn_02", "TAVERN", spendResources: false));
        Assert.True(town.BuildInstantly("inn_02", 1, spendResources: false));
        Assert.Equal(((300, 0, 2, 1), "gems 0", 1), (town.Stock, town.Listed, town.GetData("inn_02")!.level));
    }

    [Fact]
    public void ConstructionOfNoDurationFinishesAtOnceWithoutExperience()
    {
        var town = new Town(wood: 100, gold: 10);
        // With no duration, Create also finishes the building: it is at level 0 at once and the
        // worker is back, yet the wood and gold are paid and the 10 experience of that level is
        // not given.
        town.Tavern.build_duration[0] = 0;

        Assert.True(town.Create(Inn, "TAVERN"));
        Assert.Equal((0, 0, 0), (town.Building.level, town.Building.bIsBuilding, town.lastOperation!.xp));
        Assert.Equal((0, 0, 0, 1), town.Stock);
    }

    [Fact]
    public void NothingGoesPastTheLastLevel()
    {
        var town = new Town().WithInn();
        // The template has three levels, numbered from 0, so 2 is the last one.
        town.Building.level = 2;
        Func<bool>[] attempts =
        [
            () => town.Build(Inn, 3, false), () => town.Build(Inn, 0, false),
            () => town.BuildInstantly(Inn, 3, false), () => town.BuildInstantly(Inn, 0, false),
            () => town.CheckBuildCompletion(Inn),
        ];

        Assert.All(attempts, attempt =>
        {
            // Clears the record of the previous attempt. Without this, an attempt that recorded
            // nothing would pass on the old 207; now reading Code would throw.
            town.lastOperation = null;
            Assert.Equal((false, 207, 2), (attempt(), town.Code, town.Building.level));
        });
    }

    [Fact]
    public void CancellingRefundsAndRemovesAFirstConstruction()
    {
        var town = new Town(wood: 200, gold: 10);
        town.Create(Inn, "TAVERN");
        Assert.True(town.CancelBuild(Inn));
        // The building was still at level -1, so cancelling removes it and lowers the count,
        // besides returning 100 wood, 10 gold and the worker.
        Assert.Equal(((200, 10, 0, 1), null, 0), (town.Stock, town.GetData(Inn), town.QuantityOf("TAVERN")));

        // Here the inn is already finished at level 0. Cancelling level 1 returns its 200 wood and
        // keeps the building.
        town.WithInn().Build(Inn, 1);
        Assert.True(town.CancelBuild(Inn));
        Assert.Equal(((200, 10, 0, 1), 0), (town.Stock, town.Building.level));

        // A cancel with nothing to cancel must leave the last record alone, so the same object is
        // expected and not just an equal one.
        var record = town.lastOperation;
        Assert.False(town.CancelBuild(Inn));
        Assert.Same(record, town.lastOperation);
    }

    [Fact]
    public void DestroyingAConstructionReturnsOnlyItsWorker()
    {
        var town = new Town(wood: 100, gold: 10);
        town.Create(Inn, "TAVERN");

        Assert.True(town.Destroy(Inn));
        // Unlike a cancel, destroying does not refund the 100 wood and 10 gold.
        Assert.Equal((0, 0, 0, 1), town.Stock);
        Assert.Equal((false, 213), (town.Destroy(Inn), town.Code));
    }

    [Fact]
    public void ShortcutsCostOnlyGemsAndNeedNoWorker()
    {
        // Prices add up the highest threshold reached by each cost and by the time. Level 0 costs
        // 1 for 100 wood, 1 for 10 gold and 1 for 10 seconds, so 3 gems; level 1 costs 2 for 200
        // wood and 2 for 20 seconds, so 4.
        var town = new Town(wood: 100, gems: 16, builders: 0);
        Assert.True(town.CreateInstantly(Inn, "TAVERN"));
        Assert.Equal(((100, 0, 13, 0), "gems 3", 0), (town.Stock, town.Listed, town.lastOperation!.xp));

        Assert.True(town.BuildInstantly(Inn, 1));
        Assert.Equal(((100, 0, 9, 0), "gems 4", 20), (town.Stock, town.Listed, town.lastOperation!.xp));

        // Level 2 costs 1 for 100 wood, 5 for 1000 gold and 4 for 40 seconds. The 9 gems left are
        // one short, and the level must stay at 1.
        Assert.Equal(10, town.CalculateBuildPremiumCost(Inn, 2));
        Assert.Equal((false, 201, 1), (town.BuildInstantly(Inn, 2), town.Code, town.Building.level));

        // One gem less than the 3 needed: the refused creation must not leave a building behind.
        town.resources.Set("gems", 2);
        Assert.Equal((false, null), (town.CreateInstantly("inn_02", "TAVERN"), town.GetData("inn_02")));
    }

    /// <summary>
    /// Level 1 takes 20 seconds from time 0. At 0 the 20 seconds left cost 2 gems, at 10 the 10
    /// left cost 1, and at 25 it is overdue and free. Without spending, the price is still recorded
    /// but both gems stay.
    /// </summary>
    [Theory]
    [InlineData(0, true, 2, 0)]
    [InlineData(10, true, 1, 1)]
    [InlineData(25, true, 0, 2)]
    [InlineData(0, false, 2, 2)]
    public void FinishingEarlyPricesTheTimeLeft(int now, bool spend, int price, int gemsLeft)
    {
        var town = new Town(wood: 200, gems: 2).WithInn();
        town.Build(Inn, 1);

        Assert.Equal(price, town.At(now).CalculateFinishPremiumCost(Inn, 1));
        Assert.True(town.FinishBuildInstantly(Inn, spend));
        Assert.Equal(((0, 0, gemsLeft, 1), $"gems {price}", 1), (town.Stock, town.Listed, town.Building.level));
    }

    [Fact]
    public void WorkerCapacityCountsOnlyWhenRecorded()
    {
        // Two builders are in stock while the main building's storage is set to hold one. After
        // the tavern takes a builder one is still in stock, so the plain query says yes; the
        // recording query also compares used workers with capacity and refuses at 1/1.
        var town = new Town(builders: 2);
        var main = town.GetTemplate("MAIN_BUILDING")!;
        (main.resource_produced[0], main.resource_storage[0]) = ("builder", 1);
        town.Create(Inn, "TAVERN", spendResources: false);

        Assert.True(town.IsWorkerAvailable("builder"));
        Assert.False(town.IsWorkerAvailable("builder", recordOperation: true));
        Assert.Equal(
            "There are 1/1 workers being used, so no more workers can be used. (Workers in resources = 1",
            town.lastOperation!.message);
    }

    [Fact]
    public void RegistryCountsEachInstanceOnce()
    {
        var town = new Town();
        // Both entries carry the same id. The first one wins, so the level is 1 and the template
        // is counted once.
        town.SetData([new() { id = Inn, templateId = "TAVERN", level = 1 }, new() { id = Inn, templateId = "TAVERN" }]);
        Assert.Equal((1, 1), (town.QuantityOf("TAVERN"), town.Building.level));

        // RemoveData leaves the template's count at 1, whereas CancelBuild brings it back to 0.
        town.RemoveData(Inn);
        Assert.Equal((1, "[MAIN_BUILDING,TAVERN,]"), (town.QuantityOf("TAVERN"), town.TemplatesList()));

        town.Clear();
        Assert.Equal((0, "[]"), (town.QuantityOf("TAVERN"), town.TemplatesList()));
    }

    /// <summary>
    /// In the lists a sound NEW entry comes before the faulty one, so a loader that stored entries
    /// while reading would leave NEW behind. Both loaders must reject the same texts.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"id": "NEW"}""")]
    [InlineData("""[{"id": "NEW"}, null]""")]
    [InlineData("""[{"id": "NEW"}, {"name": "no id"}]""")]
    [InlineData("""[{"id": "NEW"}, {"id": "BAD", "width": "wide", "initial": []}]""")]
    public void FaultyDefinitionsLoadNothing(string json)
    {
        var town = new Town();

        Assert.ThrowsAny<JsonException>(() => town.Init(json));
        Assert.ThrowsAny<JsonException>(() => town.resources.Init(json));
        Assert.Equal((null, null), (town.GetTemplate("NEW"), town.resources.GetDefinition("NEW")));
    }
}
