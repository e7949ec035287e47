/*
 * Plays the template scene through its own screens: the guided tour, the offers, the editor pages,
 * the level list and the inventory, with quests driven through QuestsSystem directly. A new game
 * starts inside the tour, which blocks other buttons, so tests of other features call FinishTour
 * before they tap anything. Server replies can be dropped or refused to reach the failure paths.
 * Restart, Register and entering the scene again replace or rebuild game state, so values needed
 * for a later comparison are read beforehand.
 */
using brantol;
using Brantol.Core;
using Brantol.Core.Game.Base.Systems;
using Brantol.Core.Game.Sales;
using Brantol.Core.Server.Calls;
using Brantol.Core.Tutorial;
using Brantol.Engine.Graphs;
using Brantol.Engine.Input;
using Brantol.Engine.UI;
using Brantol.Frameworks.Achievements;
using Brantol.Frameworks.Quests.Warehouses;
using Brantol.Game;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class TemplateSceneTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(TestGameOptions.Template);

    private UserModel User => _game.Get<UserModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TutorialHoldsThePlayerToItsStepResumesAndStaysFinished()
    {
        // The tour is waiting for NextButton, so this tap must do nothing. The half second gives a
        // wrongly opened menu time to appear.
        _game.WaitFor("NextButton").Tap("InventoryButton").Advance(0.5f);
        Assert.False(_game.IsShown("InventoryMenu"));
        Assert.Equal("tour", User.currentTutorialId);

        // The restart falls between two steps, and the tour must resume at the buildings hint
        // instead of greeting the player again.
        _game.Tap("NextButton").Settle().Restart().Settle();
        Assert.Equal((false, true), (_game.IsShown("WelcomeHint"), _game.IsShown("BuildingsHint")));

        _game.Tap("BuildingsButton").WaitFor("CreateButton").Settle();
        Assert.True(Scenes.Find<TaskInitTutorial>()!.IsCompleted);
        Assert.False(User.isTutorialRunning || _game.IsShown("BuildingsHint"));

        // The same button that was blocked at the start now works after another restart, which
        // shows that the finished tour does not begin again.
        _game.Restart().OpenExample("Inventory");
        Assert.True(_game.IsShown("InventoryMenu"));
        Assert.Equal(2, Scenes.Find<TutorialController>()!.GetTrackingProgress());
    }

    [Fact]
    public void SceneHasTheExampleAchievementIdsAndTheCharacterCall()
    {
        var achievements = _game.Get<IAchievementsContainer>();
        Assert.Equal(
            ("<GPGS static variable reference here>", ""),
            (achievements.GetAchivementNativeId("ACHIEVEMENT_01"), achievements.GetAchivementNativeId("ACHIEVEMENT_02")));
        // IsType accepts the exact class and no subclass, so the factory must create the type it
        // was asked for.
        Assert.IsType<CallCharacterEvolve>(_game.Get<CallFactory>().Create<CallCharacterEvolve>());
    }

    [Fact]
    public void OfferIsListedAndBought()
    {
        _game.FinishTour().OpenExample("Sales");
        Assert.Equal(["WELCOME_GEMS", "GOLD_RUSH"], _game.ReadAll("SalesMenu/List"));

        // The pressed list stays on screen and the offers still available are added below it, so a
        // count above the first two marks the end of the purchase.
        _game.Tap("SaleButton").WaitFor("StoreScreen/ConfirmButton").Tap("StoreScreen/ConfirmButton")
            .RunUntil(() => _game.FindAll("SaleButton").Count > 2);
        // Find gives the first button, which is the one that was pressed.
        var bought = _game.Find("SaleButton").Require<SaleButton>();
        Assert.Same(bought.SuccessSprite, bought.BackgroundImage.Sprite);
        Assert.Equal(150, User.resources["GEMS"].Value);
        // Two old entries plus the one offer left: WELCOME_GEMS is sold, so the new part holds
        // GOLD_RUSH alone.
        Assert.Equal(["WELCOME_GEMS", "GOLD_RUSH", "GOLD_RUSH"], _game.ReadAll("SalesMenu/List"));

        // Opening the example again drops the old entries along with the bought offer.
        _game.Advance(1).OpenExample("Sales");
        Assert.Equal(["GOLD_RUSH"], _game.ReadAll("SalesMenu/List"));
    }

    [Fact]
    public void CancelledOfferWearsTheErrorLookUntilTheListIsShownAgain()
    {
        _game.FinishTour().OpenExample("Sales");
        _game.Tap("SaleButton").WaitFor("StoreScreen/CancelButton").Tap("StoreScreen/CancelButton")
            .RunUntil(() => _game.FindAll("SaleButton").Count > 2);
        var pressed = _game.Find("SaleButton").Require<SaleButton>();
        // The pressed button can't be used again, yet its offer is not lost: both offers are
        // listed anew, which makes four entries.
        Assert.Equal((false, pressed.ErrorSprite), (pressed.Node.Require<Button>().Interactable, pressed.BackgroundImage.Sprite));
        Assert.Equal(["WELCOME_GEMS", "GOLD_RUSH", "WELCOME_GEMS", "GOLD_RUSH"], _game.ReadAll("SalesMenu/List"));

        _game.OpenExample("Sales");
        Assert.Equal(["WELCOME_GEMS", "GOLD_RUSH"], _game.ReadAll("SalesMenu/List"));
        // Showing the list again must restore the look and the interactable state, or a cancelled
        // offer could no longer be bought.
        Assert.All(_game.FindAll("SaleButton"), node => Assert.Equal(
            (true, node.Require<SaleButton>().NormalSprite),
            (node.Require<Button>().Interactable, node.Require<SaleButton>().BackgroundImage.Sprite)));
    }

    [Fact]
    public void EditorPagesTalkToTheServerAndRestartAsAnotherPlayer()
    {
        // The building made here belongs to the first player and tells the two players apart later
        // on. Holding the title band is what brings up the editor pages.
        _game.FinishTour().Tap("CreateInstantlyButton").Hold("BuildingMenu/TitleBand", 1.2f);
        _game.Tap("TestUI").Tap("TestUI2").Step().Tap("Back").Step().Tap("▷ Collapsible");
        Assert.True(_game.CanTap("Value1"));

        _game.Tap("CoreServer").Tap("Echo").Settle();
        Assert.True(IsWritten("echo success"));

        _game.Tap("InApp").Tap("▷ InGames").Tap("WOOD(wood_pile)").Settle();
        Assert.True(IsWritten("InGame success"));

        // Kept before registering, because User reads the current player and will give another id
        // afterwards.
        var first = User.id_user;
        _game.Tap("Player").Tap("▷ Resources").Step();
        Assert.True(IsWritten("WOOD 300") && IsWritten($"ID: {first}"));

        // Registering goes through a sync error and a restart, so the error has to be announced
        // before the tap.
        _game.Host.ExpectError("Sync Error");
        _game.Tap("Register").RunUntil(() => User.id_user != first).WaitUntilPlayable();
        Assert.Empty(_game.Get<BuildingSystem>().buildings);

        // The field still holds the id that was stored when the page was opened.
        _game.FinishTour().Tap("Relogin").RunUntil(() => User.id_user == first).WaitUntilPlayable();
        // The building is back, so the first player's state was kept while another one was
        // playing.
        Assert.Single(_game.Get<BuildingSystem>().buildings);

        // Compares the whole label text, so "WOOD 3000" would not pass for "WOOD 300".
        static bool IsWritten(string text) => Scenes.FindAll<Label>().Exists(label => label.Text == text);
    }

    [Fact]
    public void LevelListEntersTheSceneAgainAndTheOneKeyBringsTheMenuBack()
    {
        _game.FinishTour().OpenExample("Levels");
        Assert.Equal("Level 0", _game.Read("LevelCell"));
        Assert.Equal("Started", Scenes.Find("ExampleGraph")!.Require<GraphRunner>().StateName);

        // The step lets the scene change begin before the wait; without it the scene being left
        // could still count as playable.
        _game.Tap("LevelCell/CellButton").Step().WaitUntilPlayable().WaitFor("LevelsButton");
        Assert.Equal((false, true), (_game.IsShown("LevelMenu"), _game.IsShown("TopBar")));

        // A paused example ticks no menus, so neither the back key nor the 1 key does anything.
        var gameplay = Scenes.Find<ExampleGameplaySystem>()!;
        gameplay.Pause();
        _game.Back().Advance(0.5f);
        Assert.True(_game.IsShown("NavigationMenu"));

        // Each key is tried paused and then resumed. The second try shows that the pause held the
        // menu, not a key that does nothing.
        gameplay.Resume();
        _game.Back().Advance(0.5f);
        Assert.False(_game.IsShown("NavigationMenu"));
        gameplay.Pause();
        _game.Press(Key.Digit1).Advance(0.5f);
        Assert.False(_game.IsShown("NavigationMenu"));

        gameplay.Resume();
        _game.Press(Key.Digit1).WaitFor("LevelsButton");
    }

    [Fact]
    public void RecordsWithoutTemplatesAreLeftOutAndTheirGridStaysHidden()
    {
        var records = _game.FinishTour().Get<IGameDynamicModel>();
        var characters = _game.Get<CharacterWarehouse>();
        // Characters are found by the id of their record; MAIN_PLAYER finds nothing.
        Assert.NotNull(characters.Find(records.GetMainCharacter()!.id));
        Assert.Null(characters.Find("MAIN_PLAYER"));

        // One chained assignment points both the iron and the equipment at a template that does
        // not exist.
        records.GetItem("IRON_1")!.templateId = records.GetInventory("EQUIPMENT")!.templateId = "GONE";
        records.GetFreeChest("FREE_CHEST")!.templateId = "GONE";
        // A character with no template id is left out as well, but no error is expected for it
        // below.
        records.GetMainCharacter()!.templateId = null!;

        // Chests registered by an earlier run stay when the scene is entered again, so start from none.
        _game.Get<ChestWarehouse>().Clear();
        _game.Host.ExpectError("Missing static of type Item");
        _game.Host.ExpectError("Missing static of type Inventory");
        _game.Host.ExpectError("Missing static of type Chest");

        // Entering the scene rebuilds the warehouses from the records edited above, which are
        // still in memory.
        _game.Get<Kernel>().EnterScene(2);
        _game.Step().WaitUntilPlayable().WaitFor("InventoryButton").OpenExample("Inventory");
        // The iron is missing from the bag's four items, and the equipment grid is hidden because
        // its inventory could not be built.
        Assert.Equal((3, false), (_game.FindAll("Bag/Item").Count, _game.IsShown("Equipment")));
        Assert.Empty(_game.Get<CharacterWarehouse>());
        // Sorted, so the check doesn't depend on the order in which the chests were registered.
        Assert.Equal(["CHEST_1", "CHEST_2", "CHEST_3"], _game.Get<ChestWarehouse>().Select(chest => chest.data.id).Order());
    }

    [Fact]
    public void QuestIsMetByBuildingAndClaimedFromTheServer()
    {
        var (quests, group) = (_game.FinishTour().Get<QuestsSystem>(), _game.Get<QuestsGroupsWarehouse>().Single());
        // Checked before building as well, so the later true must come from the new building.
        Assert.False(quests.CheckQuestsCompletion());
        _game.Tap("CreateInstantlyButton").Settle();
        Assert.True(quests.CheckQuestsCompletion());

        var isConfirmed = false;
        quests.Claim(group, group.Quests["FIRST_HALL"], _ => isConfirmed = true, null);
        _game.RunUntil(() => isConfirmed);
        // Claiming pays the gold and takes the quest out of its group, leaving the group empty.
        Assert.Equal((600, 0), (User.resources["GOLD"].Value, group.Quests.Count));
    }

    [Fact]
    public void RefreshSettlesAClaimWhoseRepliesWereLost()
    {
        var (quests, group) = (_game.FinishTour().Get<QuestsSystem>(), _game.Get<QuestsGroupsWarehouse>().Single());
        _game.Tap("CreateInstantlyButton").Settle();
        int? outcome = null;
        // Returning null loses the reply after the server has handled the claim, so the client
        // can't know that it succeeded.
        _game.Server.Tamper = (path, reply) => path.EndsWith("Quests/Claim", StringComparison.Ordinal) ? null : reply;
        quests.Claim(group, group.Quests["FIRST_HALL"], _ => outcome = 0, call => outcome = call.errorCode);
        _game.RunUntil(() => outcome is not null);
        _game.Server.Mend();
        // With the outcome unknown, the quest is gone from the warehouse until a refresh brings it
        // back.
        Assert.Equal((ErrorCodes.ConnectionError, null), (outcome, _game.Get<QuestsWarehouse>().Find("FIRST_HALL")));

        CallQuestsRefresh? refreshed = null;
        quests.Refresh(call => refreshed = call, null);
        _game.RunUntil(() => refreshed is not null);
        var quest = _game.Get<QuestsWarehouse>().Find("FIRST_HALL")!;
        // The refresh returns the quest as claimed, with its gold paid, and it is neither
        // available nor put back in the group.
        Assert.Equal(
            (true, false, 600, 0),
            (quest.IsClaimed, quests.IsQuestAvailable(group, quest), User.resources["GOLD"].Value, group.Quests.Count));

        // Cleared first, since the code left by the failed claim would end the next wait at once.
        outcome = null;
        _game.Server.Refuse("Quests/Refresh", ErrorCodes.QuestsNotFound);
        quests.Refresh(_ => outcome = 0, call => outcome = call.errorCode);
        _game.RunUntil(() => outcome is not null);
        Assert.Equal(ErrorCodes.QuestsNotFound, outcome);
    }
}
