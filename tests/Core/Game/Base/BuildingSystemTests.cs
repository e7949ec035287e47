/*
 * Runs the building system against a fake server and a clock the tests control, following a
 * building from creation through upgrade, boost, production and cancellation. Actions change local
 * balances at once and queue a command; Settle then runs enough frames for commands and replies to
 * pass. The constructor prepares what the system relies on: templates, a main character, a balance
 * and a finished main building, whose creation is therefore the first command the server sees.
 * Spending and refunds are observed through the analytics events.
 */
using brantol;
using brantol.buildings;
using Brantol.Analytics;
using Brantol.Core;
using Brantol.Core.Game.Base.Warehouses;

namespace Brantol.Tests.Core;

public sealed class BuildingSystemTests : IDisposable
{
    private const string Main = "MAIN_BUILDING";
    private const int Ok = ErrorCodes.BuildingsNone;

    private readonly ModelWorld _world = new();
    private readonly BuildingSystem _system;
    private readonly UserController _user;

    public BuildingSystemTests()
    {
        // Conversion prices are flat, having a single range starting at 0: a gold shortfall costs
        // 1 gem and waiting time costs 2. Gold has a capacity of 100, which limits refunds.
        _world.Fill(_world.Static, """
            { 'leveling': { '': { 'curve': [1] } }, 'resources': {
                'gold': { 'id': 'gold', 'min_warehouse_capacity': 100,
                          'premium_conversion_range': [0], 'premium_conversion_value': [1] },
                'time': { 'id': 'time', 'premium_conversion_range': [0], 'premium_conversion_value': [2] },
                'gems': { 'id': 'gems', 'premium': true } } }
            """);
        _world.Static.SetBuilding(Main, Template(Main, cost: 0, duration: 0));
        _world.Static.SetBuilding("HOUSE", Template("HOUSE", cost: 30, duration: 60));
        // This record is in the model from the start but is not among the buildings the tests
        // expect the system to hold.
        _world.Dynamic.SetBuilding("stray", new BuildingDynamicModel { id = "stray", templateId = "HOUSE" });

        var hero = _world.Dynamic.GetMainCharacter()!;
        hero.id = "hero";
        // The character is registered under the same id as the main character's record, whose xp
        // the tests read as the experience earned.
        _world.Get<IWarehouse<Character>>().Register("hero", _world.Get<CharacterFactory>().Create(new() { hp = [1, 1] }, hero));

        _user = _world.Get<UserController>();
        _user.Show(_world.Get<UserModel>());
        SetBalance("{'gold':70,'gems':20}");

        _system = _world.Get<BuildingSystem>();
        _system.Init();
        Assert.Equal(Ok, _system.Create(Main, Main, true));
        Settle();
    }

    private int Gold => _user.GetResourceAmount("gold");
    private int Experience => _world.Dynamic.GetMainCharacter()!.xp;

    private IEnumerable<string> Tracked => _world.Analytics.Events.OfType<ResourceEvent>()
        .Select(sent => $"{sent.OperationType} {sent.ItemType} {sent.ItemId} {sent.ResourceAmount} {sent.ResourceType}");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void BuildingIsCreatedFinishedAndUpgradedWithEveryStepConfirmed()
    {
        Assert.Equal(Ok, _system.Create("B1", "HOUSE", true));
        Assert.Equal(40, Gold);
        Settle();
        // The house takes 60 seconds to build, so the clock has to pass that before FinishBuild is
        // accepted.
        _world.Host.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(Ok, _system.FinishBuild("B1", true));
        Settle();
        Assert.Equal(Ok, _system.Build("B1", 0, true));
        Settle();
        Assert.Equal(Ok, _system.FinishBuildInstantly("B1", true));
        Settle();

        Assert.Equal([(Main, 0), ("B1", 1)], _system.buildings.Select(building => (building.Id, building.Level)));
        // Gold falls from 70 by 30 twice, to 10. The second level is finished at once for 2 gems,
        // leaving 18 of 20. Experience 12 is the sum of the two level rewards, 5 and 7.
        Assert.Equal((10, 18, 12), (Gold, _user.GetResourceAmount("gems"), Experience));
        Assert.Equal(
            ["CreateMainBuilding", "Create", "FinishLevelUp", "LevelUp", "FinishLevelUpInstantly"], _world.Server.Commands);
        // The first request, for the main building, carries no Id, unlike a command for a building
        // named by the caller.
        Assert.Null(_world.Server.Requests[0].Data["Id"]);
        Assert.Equal("HOUSE", (string?)_world.Server.Requests[1].Data["templateId"]);
        // The main building cost nothing and so leaves no spending event.
        Assert.Equal(
            ["Substraction Build House 30 gold", "Substraction Build House 30 gold", "Substraction Build House 2 gems"], Tracked);
    }

    [Fact]
    public void RefusedActionsChangeAndSendNothing()
    {
        // The balance is one short of the price of 30. As B1 is then never created, the calls
        // after it are made with an unknown id.
        SetBalance("{'gold':29}");

        Assert.Equal(ErrorCodes.BuildingStateInvalid, _system.CancelBuild(Main));
        Assert.Equal(ErrorCodes.BuildingsNoResources, _system.Create("B1", "HOUSE", true));
        Assert.All(
            [_system.CancelBuild("B1"), _system.FinishBuild("B1", true), _system.FinishBuildInstantly("B1", true)],
            code => Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, code));
        Assert.Equal((0, 0), (_system.CollectResources("B1"), _system.ProduceAndCollectResources("B1")));
        Settle();

        Assert.Equal(29, Gold);
        Assert.Equal(["CreateMainBuilding"], _world.Server.Commands);
    }

    /// <summary>
    /// The refund is 30: 40 becomes 70, and 90 stops at the capacity of 100. A balance already
    /// above capacity, 150, gains nothing but is not cut down either.
    /// </summary>
    [Theory]
    [InlineData(40, 70)]
    [InlineData(90, 100)]
    [InlineData(150, 150)]
    public void CancelledFirstConstructionIsGoneAndRefundedUpToCapacity(int held, int expected)
    {
        // The creation is cancelled before any frame has run, so its spending is never reported
        // and only the refund is tracked. That event names the full 30 even where less was
        // credited.
        _system.Create("B1", "HOUSE", true);
        SetBalance($"{{'gold':{held}}}");

        Assert.Equal(Ok, _system.CancelBuild("B1"));
        Settle();

        Assert.Equal(expected, Gold);
        Assert.Null(_world.Dynamic.GetBuilding("B1"));
        Assert.Equal(_system.buildings, _world.Get<IWarehouse<Building>>());
        Assert.Equal(Main, Assert.Single(_system.buildings).Id);
        Assert.Equal(["Addition Cancel HOUSE 30 gold"], Tracked);
    }

    [Fact]
    public void ServerFailureIsReportedAndRollsNothingBack()
    {
        // The reply is set before the actions so that both commands fail.
        _world.Server.Reply = "{'result':2,'errorCode':201}";
        _system.CreateInstantly("B1", "HOUSE", true);
        _system.Build("B1", 0, true);
        Settle();

        // Creating at once costs 3 gems, 1 for the gold and 2 for the time, and the later Build
        // costs 30 gold. Both stay spent after the refusal, but no spending event is sent, as
        // those wait for a successful reply.
        Assert.Equal((40, 17), (Gold, _user.GetResourceAmount("gems")));
        Assert.Empty(Tracked);
        Assert.Contains(
            new ErrorEvent(
                "BUILDING_CREATE_FAILED",
                ErrorEvent.ESeverity.Error,
                "Failed to upgrade building B1(HOUSE) to level 0 with error code 201"),
            _world.Analytics.Events);
    }

    [Fact]
    public void CollectedAmountIsCreditedOnlyByTheReply()
    {
        _system.CreateInstantly("B1", "HOUSE", false);
        Assert.Equal(Ok, _system.BoostProduction("B1"));
        Settle();
        _world.Host.Clock.Advance(TimeSpan.FromHours(1));
        // This is set after the boost has settled, so that it answers the collection: 90 is the 70
        // held plus the 20 collected.
        _world.Server.Reply = "{'result':1,'player':{'resources':{'gold':90}}}";

        // One hour at 10 per hour, doubled by a boost that lasts that hour, gives 20, which fits
        // the storage of 25. The amount is returned at once, but the balance moves only when the
        // reply arrives.
        Assert.Equal(20, _system.ProduceAndCollectResources("B1"));
        Assert.Equal(70, Gold);
        Settle();

        Assert.Equal(90, Gold);
        Assert.Equal(["Boost", "Produce", "Collect"], _world.Server.Commands[^3..]);
        Assert.Equal(["Substraction Boost BOOST-House 3 gems", "Addition Collect HOUSE 20 gold"], Tracked.TakeLast(2));
    }

    /// <summary>
    /// The arrays are indexed by level, first entry for level 0 and second for level 1. Cost and
    /// duration are the same for both levels, while the experience reward differs so that a sum
    /// shows which levels were rewarded.
    /// </summary>
    private static BuildingStaticModel Template(string id, int cost, int duration) => new()
    {
        id = id,
        name = "House",
        build_resource_1 = ["gold", "gold"],
        build_cost_1 = [cost, cost],
        build_resource_2 = ["none", "none"],
        build_cost_2 = [0, 0],
        build_duration = [duration, duration],
        experience_reward = [5, 7],
        max_per_main_building_level = [3],
        resource_produced = ["gold", "gold"],
        resource_production = [10, 10],
        resource_storage = [25, 25],
        boost_cost = [3, 3],
        boost_duration = 3600,
        boost_factor = 2,
        produce_when_full = true,
    };

    private void SetBalance(string resources) => _world.Fill(_world.Get<UserModel>(), $"{{'resources':{resources}}}");

    /// <summary>
    /// Actions return before the server has answered, so anything that depends on a reply has to be
    /// checked after this.
    /// </summary>
    private void Settle() => _world.Host.Step(15);
}
