/*
 * Exercises the template game's buildings through its screen and through BuildingSystem, together
 * with the dispatcher that announces them on the message bus. Buttons change the client's state
 * and send commands to the test server. A restart logs in again, so state that is equal before and
 * after it means that both sides agree. The dispatcher finds changes by checking at intervals, so
 * its tests depend on how much time passes between an action and the next check.
 */
using brantol;
using Brantol.Core;
using Brantol.Core.Game.Base.Events;
using Brantol.Messaging;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class TemplateBuildingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(TestGameOptions.Template).FinishTour();

    /// <summary>
    /// Fetched on each use, so that after a restart it is the new game's system.
    /// </summary>
    private BuildingSystem Buildings => _game.Get<BuildingSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BuildingIsCreatedFinishedUpgradedAndCollectedFromAndTheServerAgrees()
    {
        Press("CreateButton");
        // A new game has 500 gold and 2 builders, so the main building has taken 100 gold and one
        // builder.
        Assert.Equal("GOLD: 400, WOOD: 200, GEMS: 100, BUILDER: 1, time: 0", _game.Read("Resources"));
        _game.Tap("Cell 0/CellButton").Step();
        // The step may already have used up part of a second, so 4 is accepted as well as 5.
        Assert.Matches("^BUILD TIME LEFT: [45]s, BOOST TIME LEFT: 0s$", _game.Read("TimeLeft"));
        _game.Advance(7);
        Assert.Equal("MAIN_BUILDING, template: MAIN_BUILDING, level: 0", _game.Read("Stats"));

        // The mine is made only now because other buildings are refused while the main building is
        // missing.
        _game.PickBuilding("GOLD_MINE");
        Press("CreateInstantlyButton");
        _game.Tap("Cell 1/CellButton");
        Press("BuildButton");
        Press("FinishButton");
        Assert.EndsWith("level: 1", _game.Read("Stats"));
        // Creating the mine and raising it to level 1 took 400 - 280 = 120 gold.
        Assert.Equal(280, Amount("GOLD"));

        Press("BoostButton");
        _game.Advance(10).Tap("CollectButton").Settle();
        var collected = Amount("GOLD") - 280;
        // The yield depends on the time played, including the settling, so it is a range. The text
        // below still has to name the exact amount.
        Assert.InRange(collected, 40, 46);
        Assert.Equal($"SUCCESS, resources collected: {collected}, resource id: GOLD", _game.Read("Result"));

        // The server has replayed every step, so logging in again changes nothing.
        var before = Snapshot();
        _game.Restart();
        Assert.Equal(before, Snapshot());
        Assert.Equal(15, _game.Get<IGameDynamicModel>().GetMainCharacter()!.xp);
    }

    [Fact]
    public void RefusedActionSendsNothingAndCancellingRefunds()
    {
        // Compared again after two refusals, which shows that the client decides both of them
        // without asking the server.
        var sent = _game.Server.Commands.Count;
        Assert.Equal("ERROR: NO BUILDING SELECTED", _game.Tap("BuildButton").Read("Result"));
        _game.PickBuilding("SAWMILL").Tap("CreateButton").Settle();
        Assert.Equal($"ERROR: {ErrorCodes.BuildingsMainBuildingMissing}", _game.Read("Result"));
        Assert.Equal(sent, _game.Server.Commands.Count);

        _game.PickBuilding("MAIN_BUILDING");
        Press("CreateButton");
        // The building is still under construction, so collecting succeeds but yields nothing.
        Assert.Contains("collected: 0, resource id: GOLD", _game.Tap("Cell 0/CellButton").Tap("CollectButton").Read("Result"));
        Press("CancelButton");
        Assert.Equal("NO BUILDING SELECTED", _game.Read("Stats"));
        Assert.False(_game.IsShown("CellButton"));

        _game.Restart();
        // The 100 gold and the builder are back, and the server knows of no building either.
        Assert.Equal((500, 2, 0), (Amount("GOLD"), Amount("BUILDER"), Buildings.buildings.Count));
    }

    [Fact]
    public void DispatcherAnnouncesEachBuildingOnceAndFinishesItWhileTheScreenIsClosed()
    {
        List<string> heard = [];
        // Subscribed before the button is tapped, so that no announcement is missed.
        _game.Get<IMessageBus>().Subscribe<BuildingCreatedEvent>(_ => heard.Add("created"));
        _game.Get<IMessageBus>().Subscribe<BuildingFinishedEvent>(_ => heard.Add("finished"));
        _game.Tap("CreateButton").Back().Advance(9);
        Assert.Equal(["created", "finished"], heard);
        Assert.Equal(0, Buildings.buildings[0].Level);

        // An upgrade that the rules do not know has no time left to run out, and a cancelled one counts as finished.
        Buildings.Build("MAIN_BUILDING", 0, true);
        // Removes the rules while the upgrade is running. The count below has to stay at two: a
        // missing rule must not pass for a finished upgrade.
        _game.Get<brantol.buildings.BuildingsController>().Clear();
        _game.Advance(3);
        Assert.Equal(2, heard.Count);

        // Init comes before the cancel, which then brings the third announcement.
        Buildings.Init();
        Buildings.CancelBuild("MAIN_BUILDING");
        _game.Advance(3);
        Assert.Equal(["created", "finished", "finished"], heard);
    }

    /// <summary>
    /// With 3 seconds the dispatcher can check while the building is gone. With 0 it sees the same
    /// id before and after, and still has to report the end of the first building and the start of
    /// the second.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void FirstConstructionCancelledIsFinishedAndItsIdCanBeCreatedAgain(float betweenCancelAndCreate)
    {
        List<string> heard = [];
        _game.Get<IMessageBus>().Subscribe<BuildingCreatedEvent>(_ => heard.Add("created"));
        _game.Get<IMessageBus>().Subscribe<BuildingFinishedEvent>(_ => heard.Add("finished"));
        // Waits until the first building has been announced, because the cancelled construction
        // has to be one that the dispatcher knows.
        _game.Tap("CreateButton").Back().RunUntil(() => heard.Count == 1);

        Assert.Equal(ErrorCodes.BuildingsNone, Buildings.CancelBuild("MAIN_BUILDING"));
        _game.Advance(betweenCancelAndCreate);
        Assert.Equal(ErrorCodes.BuildingsNone, Buildings.Create("MAIN_BUILDING", "MAIN_BUILDING", spendResources: true));
        _game.Advance(1.5f);

        Assert.Equal(["created", "finished", "created"], heard);
    }

    [Fact]
    public void DisabledDispatcherHoldsItsCountAndReportsWhatHappenedMeanwhileAtTheNextCheck()
    {
        var dispatcher = _game.Get<BuildingsEventsDispatcher>();
        List<string> heard = [];
        _game.Get<IMessageBus>().Subscribe<BuildingCreatedEvent>(created => heard.Add($"created {Level(created)}"));
        _game.Get<IMessageBus>().Subscribe<BuildingFinishedEvent>(_ => heard.Add("finished"));

        // A check has just run when the new building is heard of.
        _game.Tap("CreateButton").Back().RunUntil(() => heard.Count == 1).Advance(0.7f);
        // The 0.7 seconds counted so far are kept, and the 8 disabled seconds add nothing. After
        // Enable, 0.7 + 0.8 is not yet enough for a check, but another 0.4 is.
        dispatcher.Disable();
        _game.Advance(8);
        // Level -1 is a building whose first construction is still running; it becomes 0 when that
        // is finished.
        Assert.Equal(["created -1"], heard);

        dispatcher.Enable();
        _game.Advance(0.8f);
        Assert.Single(heard);
        _game.Advance(0.4f);
        Assert.Equal(["created -1", "finished"], heard);
        Assert.Equal(0, Buildings.buildings[0].Level);

        // Built and finished between two checks, so never seen under construction.
        dispatcher.Disable();
        _game.Tap("BuildingsButton").WaitFor("CreateButton").PickBuilding("GOLD_MINE");
        Press("CreateInstantlyButton");
        // Enabled only once the mine is complete, so it is announced once, as created at level 0,
        // with no separate finish.
        dispatcher.Enable();
        _game.Back().Advance(3);
        Assert.Equal(["created -1", "finished", "created 0"], heard);

        static int Level(IMessageBusEvent created) => ((BuildingCreatedEvent)created).building.Level;
    }

    /// <summary>
    /// Demands the bare word SUCCESS. Collecting answers with a longer text, so that button is
    /// tapped directly.
    /// </summary>
    private void Press(string button) => Assert.Equal("SUCCESS", _game.Tap(button).Settle().Read("Result"));

    private int Amount(string resource) => _game.Get<UserController>().GetResourceAmount(resource);

    /// <summary>
    /// Covers the buildings and three resources; builders are not part of it.
    /// </summary>
    private string Snapshot() =>
        $"{_game.Get<IGameDynamicModel>().GetSerializedBuildingsData()} {Amount("GOLD")} {Amount("WOOD")} {Amount("GEMS")}";
}
