/*
 * Checks how buildings turn elapsed time into stored units, alone, sharing a store with the
 * warehouse, boosted, or helped by workers. Town.At sets the current time and a produce call
 * credits whole units for the time since the building's lastProductionTime, which the tests call
 * the clock. Tests that call produce twice depend on what the first call left in the store and the
 * clock, so their steps cannot be swapped.
 */
using brantol.buildings;
using brantol.characters;
using brantol.rooms;
using static Brantol.Tests.Rules.Town;

namespace Brantol.Tests.Rules;

public sealed class ProductionTests
{
    /// <summary>
    /// The boost doubles 10 per hour between 1800 and 3600. From 0 to 7200 this gives 5 before, 10
    /// inside and 10 after, so 25; the 360 seconds from 2160 to 2520 lie inside and give 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1800, 5)]
    [InlineData(0, 3600, 15)]
    [InlineData(0, 7200, 25)]
    [InlineData(1800, 3600, 10)]
    [InlineData(2160, 2520, 2)]
    [InlineData(3600, 7200, 10)]
    public void BoostCountsOnlyInsideItsWindow(int from, int to, double expected) =>
        Assert.Equal(expected, BuildingsController.CalculateProduction(10, from, 1800, 1800, 2, to), precision: 9);

    [Fact]
    public void FractionOfAUnitStaysInTheClock()
    {
        // Two per hour is one unit per 1800 seconds. At 2700 one and a half are due: one is
        // credited and the clock moves to 1800 only, so the next is complete at 3600.
        var town = new Town().WithInn(perHour: 2);

        Assert.Equal((1, 1800, "lives 2"), (town.At(2700).ProduceResources(Inn), town.Building.lastProductionTime, town.Listed));
        Assert.Equal(1, town.At(3600).ProduceResources(Inn));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 20)]
    public void CollectingAFullStoreForfeitsWhatTheCapHeldBack(int removedFirst, int producedAgain)
    {
        var town = new Town().WithInn();
        // Five hours at 10 per hour would give 50, but the store holds 20.
        Assert.Equal(20, town.At(18000).ProduceResources(Inn));

        // Collecting a full store drops the time still owed, so nothing is produced right after.
        // Taking one unit out first makes it 19, no longer full; the owed time survives and fills
        // the store with 20 again.
        town.RemoveResources(Inn, removedFirst);
        Assert.Equal((20 - removedFirst, 20 - removedFirst), (town.CollectResources(Inn), town.resources.Get("lives")));
        Assert.Equal(producedAgain, town.ProduceResources(Inn));
    }

    [Fact]
    public void ClockNeverRunsBackwards()
    {
        // A unit takes half a second here, so the store of 10 fills long before 100. The second
        // call at the same moment must neither add units nor move the clock below 0.
        var town = new Town().WithInn(perHour: 7200, storage: 10).At(100);
        town.ProduceResources(Inn);
        town.ProduceResources(Inn);

        Assert.Equal((10, 0), (town.Building.storedResources, town.Building.lastProductionTime));
    }

    [Fact]
    public void CombinedStoreWaitsForRoomInTheWarehouse()
    {
        var town = new Town().WithInn(perHour: 2, storage: 5, combined: true);
        // The warehouse already holds the capacity of 5, so nothing is produced and the clock
        // waits at 0.
        town.resources.Set("lives", 5);
        Assert.Equal((0, 0), (town.At(1800).ProduceCombinedResources(Inn), town.Building.lastProductionTime));

        town.resources.Set("lives", 2);
        // With room again, the 1800 seconds that waited yield one unit at once.
        Assert.Equal(1, town.ProduceCombinedResources(Inn));
        // Nine more units are due by 18000, but 2 in the warehouse and 1 in the building leave
        // room for 2. The building then holds 3.
        Assert.Equal((2, 3), (town.At(18000).ProduceCombinedResources(Inn), town.CalculateCurrentAmount("lives")));
        Assert.Equal((0, 202), (town.ProduceResources(Inn), town.Code));
    }

    [Fact]
    public void StorageBuildingGivesTheCapacityOfItsFinishedLevel()
    {
        // A production of 0 with a storage makes the tavern a pure store. Its capacity counts once
        // a level is finished: 0 during the first construction, then 60, and still 60 instead of
        // 120 while level 1 is under way.
        var town = new Town();
        (town.Tavern.resource_production, town.Tavern.resource_storage) = ([0, 0, 0], [60, 120, 180]);

        town.Create(Inn, "TAVERN", spendResources: false);
        Assert.Equal((0, 0, 216), (town.CalculateMaxCapacity("lives"), town.ProduceResources(Inn), town.Code));

        town.At(10).FinishBuild(Inn);
        Assert.Equal((0, 212), (town.ProduceResources(Inn), town.Code));

        town.Build(Inn, 1, spendResources: false);
        Assert.Equal(60, town.CalculateMaxCapacity("lives"));
    }

    [Fact]
    public void BoostIsPaidOnceAndEndsWithItsTimeOrAConstruction()
    {
        var town = new Town(gems: 6).WithInn();
        (town.Tavern.boost_duration, town.Tavern.boost_factor) = (1800, 2);

        Assert.True(town.BoostProduction(Inn));
        // The second attempt is refused while the first boost runs, and its 3 gems are not taken.
        Assert.Equal((false, 202, 3), (town.BoostProduction(Inn), town.Code, town.Stock.Gems));
        Assert.Equal((800, true), (town.At(1000).CalculateRemainingBoostTime(Inn), town.At(1800).UpdateBoostState(Inn)));
        // The first half hour counts double and gives 10, the second gives 5, although the boost
        // has ended by the time of the call.
        Assert.Equal((15, 0), (town.At(3600).ProduceResources(Inn), town.Building.bIsBoosted));

        Assert.True(town.BoostProduction(Inn));
        town.BuildInstantly(Inn, 1, spendResources: false);
        // The second boost used the last 3 gems. Getting 201 for lack of gems, and not 202, shows
        // that the construction ended the running boost.
        Assert.Equal((false, 201), (town.BoostProduction(Inn), town.Code));
    }

    /// <summary>
    /// The shares are summed before they apply to the base of 60: 0.1 + 0.2 + 0.3 gives 96. A share
    /// of 0.5 would give 90, but the storage stops it at 70.
    /// </summary>
    [Theory]
    [InlineData(999, 60)]
    [InlineData(999, 66, 0.1)]
    [InlineData(999, 96, 0.1, 0.2, 0.3)]
    [InlineData(70, 70, 0.5)]
    public void WorkersAddTheirShareUpToTheStorage(int storage, int expected, params double[] boosts)
    {
        // The leading null is an empty place, which must be skipped.
        Worker?[] workers = [null, .. boosts.Select(boost => new Worker("worker", boost))];
        // Two towns are needed, since producing in one fills its store and moves its clock.
        var alone = new Town().WithInn(60, storage).At(3600);
        var combined = new Town().WithInn(60, storage, combined: true).At(3600);

        Assert.Equal(expected, RoomOperations.ProduceResourcesClient(alone, Inn, workers));
        Assert.Equal(expected, RoomOperations.ProduceResourcesCombinedClient(combined, Inn, workers));
        Assert.Equal(expected, alone.Building.storedResources);
    }

    /// <summary>
    /// An id without a building gives -1, while no id at all gives 0.
    /// </summary>
    [Fact]
    public void UnknownRoomDiffersFromNoRoom() => Assert.Equal(
        (-1, 0), (RoomOperations.ProduceResources(new Town(), Inn, []), RoomOperations.ProduceResources(new Town(), null, null)));
}
