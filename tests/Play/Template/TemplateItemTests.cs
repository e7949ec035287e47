/*
 * Plays the template game's inventory through pointer drags and direct ItemSystem calls, then
 * compares the slots, the item records and the commands that reached the test server. A call
 * changes the client's state at once and the server's reply comes later, so some tests check
 * straight after the call and others run the game on until the reply has had its effect. Contents
 * renders an inventory as one string, which lets a single comparison cover its slots, while Slot
 * and Drag turn a grid position into screen points. Restarting the game shows whether an outcome
 * outlives the running session.
 */
using brantol;
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Messaging;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class TemplateItemTests : IDisposable
{
    private const string Bag = "PLAYERBASE";
    private const string Equipment = "EQUIPMENT";
    /// <summary>
    /// The bag as a new game has it. The records behind it are SWORD_1, POTION_1 (five), POTION_2
    /// (two) and IRON_1, and the tests use these ids directly.
    /// </summary>
    private const string AtFirst = "0:SWORD x1, 1:POTION x5, 2:POTION x2, 3:IRON x10";
    private const string Refused = """{"result":2,"errorCode":310}""";

    private readonly TestGame _game = TestGame.Start(TestGameOptions.Template).FinishTour();

    /// <summary>
    /// Looked up on every use, because a sync error restarts the game with a new ItemSystem and a
    /// stored reference would still point at the old one.
    /// </summary>
    private ItemSystem Items => _game.Get<ItemSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItemsAreDraggedSwappedAndRemoved()
    {
        _game.OpenExample("Inventory").Tap("Bag/Item");
        Assert.Equal(["SWORD_1", "SLOTITEM", "WEAPON, ONE_HAND", "SWORD_DEFINITION"], _game.ReadAll("ItemInfo"));

        // Onto its own slot, a slot of the wrong kind, another kind of item, and nothing.
        var sent = _game.Server.Commands.Count;
        foreach (var wrong in new[] { Slot("Bag", 0) + new Vector2(25), Slot("Equipment", 1), Slot("Bag", 3), new(5, 5) })
            Drag("Bag", 0, wrong);
        // The command count is compared along with the slots, so a drop that was undone on screen
        // but still sent would fail here.
        Assert.Equal((AtFirst, sent), (Contents(Bag), _game.Server.Commands.Count));
        Assert.False(_game.IsShown("ItemInfo"));

        // The sword leaves slot 0, then the stacks of five and two trade places, so slots 1, 2 and
        // 3 read 2, 5 and 10.
        Drag("Bag", 0, Slot("Equipment", 0));
        Drag("Bag", 1, Slot("Bag", 2));
        Assert.Equal(["2", "5", "10"], _game.ReadAll("Bag/Grid"));

        // Two stacks of one kind stay two stacks.
        Drag("Bag", 1, Slot("Equipment", 2));
        // The two potions already lie in equipment slot 2 when the five are dropped there. The
        // stacks trade places, which leaves x2 in bag slot 2 and x5 in the equipment.
        Drag("Bag", 2, Slot("Equipment", 2));
        Drag("Bag", 3, _game.Aim("RemoveSlot"));
        AssertShown();

        _game.Restart().OpenExample("Inventory");
        AssertShown();

        void AssertShown()
        {
            Assert.Equal(("2:POTION x2", "0:SWORD x1, 2:POTION x5"), (Contents(Bag), Contents(Equipment)));
            Assert.Equal(["2", "1", "5"], [.. _game.ReadAll("Bag/Grid"), .. _game.ReadAll("Equipment/Grid")]);
            Assert.Equal(3, _game.Get<IGameDynamicModel>().GetItemCount());
        }
    }

    [Fact]
    public void ItemThatTheServiceWillNotRemoveGoesBackToItsSlot()
    {
        _game.OpenExample("Inventory");
        // The slot is emptied behind the open menu, so the grid still shows the iron while the
        // inventory no longer has it there. The removal then fails, and the grid must go on
        // showing 10.
        Inventory(Bag).SetOrRemoveSlot(3, null);

        Drag("Bag", 3, _game.Aim("RemoveSlot"));
        Assert.Equal(["1", "5", "2", "10"], _game.ReadAll("Bag/Grid"));
    }

    [Fact]
    public void RefusedRequestChangesAndSendsNothing()
    {
        var (bag, equipment) = (Inventory(Bag), Inventory(Equipment));
        _game.Get<IGameStaticModel>().GetItem("IRON")!.crafting_materials = [];
        // Improving the sword uses iron, and 11 is one more than the bag holds, which gives the
        // 351 below.
        _game.Get<IGameStaticModel>().GetItem("SWORD")!.crafting_amount = [11];
        _game.Get<IGameStaticModel>().GetItem("POTION")!.crafting_cost = 1;
        // Taken before the array is built, because its initialisers run the requests.
        var sent = _game.Server.Commands.Count;

        (int Expected, int Actual)[] refusals =
        [
            (513, Items.Move(Bag, 0, "CELLAR", 0)),
            (512, Items.Swap(Bag, 7, 0)),
            (512, Items.Move(Bag, 0, Equipment, 3)),
            (512, Items.Swap(Bag, 0, -1)),
            (304, Items.Remove(Bag, 1, 6)),
            (304, Items.Remove(Bag, 1, -1)),
            (313, Items.ImproveItem("AXE_1", bag, null)),
            (302, Items.ImproveItem("POTION_1", bag, null)),
            (302, Items.ImproveItem("IRON_1", bag, null)),
            (351, Items.ImproveItem("SWORD_1", bag, null)),
            (352, Items.CraftItem("HELMET", equipment, null, 1)),
            (353, Items.CraftItem("POTION", bag, null, 1)),
            (311, Items.CraftItem("AXE", bag, null, 1)),
        ];

        Assert.Equal(refusals.Select(each => each.Expected), refusals.Select(each => each.Actual));
        // Tuple members are evaluated in order, so the game settles before the commands are
        // counted and a late one would be noticed.
        Assert.Equal((AtFirst, sent), (Contents(Bag), _game.Settle().Server.Commands.Count));
        Assert.Equal(4, _game.Get<IGameDynamicModel>().GetItemCount());
    }

    [Fact]
    public void RequestsSentTogetherImprovingAndCraftingAllEndAsTheServerHasThem()
    {
        List<bool> answers = [];
        // The four requests go out without a step between them, each relying on the one before:
        // the five potions move to the empty slot 5, and one is then removed from there.
        Items.Move(Bag, 0, Equipment, 0);
        Items.Swap(Bag, 1, 5);
        Items.Remove(Bag, 5, 1);
        Items.Remove(Bag, 2, 2);
        _game.Advance(1);
        // Removing a whole stack deletes its record, unlike using it up as material, which leaves
        // a record with quantity 0.
        Assert.Null(_game.Get<IGameDynamicModel>().GetItem("POTION_2"));

        Items.ImproveItem("SWORD_1", Inventory(Bag), answers.Add);
        Items.CraftItem("HELMET", Inventory(Bag), answers.Add, quantity: 2);
        _game.Advance(1);
        Assert.Equal([true, true], answers);
        // The improvement and two helmets use up all ten irons. The helmets land in slot 0, which
        // the sword left free.
        Assert.Equal(("0:HELMET x2, 5:POTION x4", 440), (Contents(Bag), _game.Get<UserController>().GetResourceAmount("GOLD")));

        _game.Restart();
        Assert.Equal("0:HELMET x2, 5:POTION x4", Contents(Bag));
        // The sword was improved while it lay in the equipment; the bag passed to ImproveItem
        // supplied the material.
        Assert.Equal(2, Inventory(Equipment).GetItemBySlotPosition(0)!.Level);
    }

    /// <summary>
    /// The first reply is a refusal. The other two report success but carry contents that differ
    /// from what the client has after its own change, and that must count as a disagreement too.
    /// </summary>
    [Theory]
    [InlineData("InventoryService/Remove", Refused)]
    [InlineData("InventoryService/Swap", """{"result":1,"dynamicData":{"inventories":{"PLAYERBASE":{"slots":[]}}}}""")]
    [InlineData("InventoryService/Remove", """
        {"result":1,"dynamicData":{"items":{"IRON_1":{"id":"IRON_1","templateId":"IRON","quantity":10}},
        "inventories":{"PLAYERBASE":{"slots":[]}}}}
        """)]
    public void ServerThatDisagreesRestartsTheGameOnItsOwnState(string command, string reply)
    {
        var before = Items;
        _game.Host.ExpectError("Sync Error");
        _game.Server.Answer(command, reply);
        var isRemoval = command.EndsWith("Remove", StringComparison.Ordinal);
        // The call succeeds locally before the reply is read, so the disagreement shows up later
        // as the sync error and not in this result.
        Assert.Equal(ErrorCodes.ItemsNone, isRemoval ? Items.Remove(Bag, 3, 10) : Items.Swap(Bag, 0, 1));

        // The game is still playable at this point, so the wait must first see it stop; otherwise
        // it could end before the restart had begun.
        _game.RunUntil(() => !_game.IsPlayable).WaitUntilPlayable();
        Assert.NotSame(before, Items);
        Assert.Equal(AtFirst, Contents(Bag));
    }

    [Fact]
    public void RefusedImprovementAnswersBeforeTheSyncErrorAndRefusedCraftingAfterIt()
    {
        List<string> heard = [];
        _game.Host.ExpectError("Sync Error");
        // One subscription on the global bus hears both sync errors, although the game restarts
        // between them.
        _game.Get<IMessageBusGlobalSubscriber>().Subscribe<SyncErrorEvent>(_ => heard.Add("sync error"));
        _game.Server.Refuse("ItemService/ImproveItem", ErrorCodes.ItemsUnknownError);
        _game.Server.Refuse("Item/Craft", ErrorCodes.ItemsUnknownError);

        Items.ImproveItem("SWORD_1", Inventory(Bag), isDone => heard.Add($"improved {isDone}"));
        _game.RunUntil(() => !_game.IsPlayable).WaitUntilPlayable();
        Items.CraftItem("HELMET", Inventory(Bag), isDone => heard.Add($"crafted {isDone}"), quantity: 1);
        _game.RunUntil(() => !_game.IsPlayable).WaitUntilPlayable();

        Assert.Equal(["improved False", "sync error", "sync error", "crafted False"], heard);
    }

    [Theory]
    [InlineData(false, "0:SWORD x1, 1:POTION x5, 2:POTION x2, 3:IRON x0")]
    [InlineData(true, "0:SWORD x1, 1:POTION x5, 2:POTION x2, 3:HELMET x1")]
    public void MaterialThatIsUsedUpKeepsItsSlotOnlyWhenImproving(bool isCrafting, string contents)
    {
        // Ten is the whole iron stack, so one craft or one improvement uses it up.
        _game.Get<IGameStaticModel>().GetItem(isCrafting ? "HELMET" : "SWORD")!.crafting_amount = [10];
        var bag = Inventory(Bag);
        Assert.Equal(
            ErrorCodes.ItemsNone, isCrafting ? Items.CraftItem("HELMET", bag, null, 1) : Items.ImproveItem("SWORD_1", bag, null));

        // Crafting frees slot 3 before it places the helmet, which is why the helmet lands there
        // and not in slot 4.
        Assert.Equal(contents, Contents(Bag));
        Assert.Equal(0, _game.Get<IGameDynamicModel>().GetItem("IRON_1")!.quantity);
    }

    [Fact]
    public void ItemCraftedIntoAFullInventoryIsKeptOutsideIt()
    {
        var bag = Inventory(Bag);
        // Positions 4 to Size - 1 are filled with the sword's id; the first four are already
        // taken.
        foreach (var position in Enumerable.Range(4, bag.Size - 4)) bag.SetOrRemoveSlot(position, "SWORD_1");

        Assert.Equal(ErrorCodes.ItemsNone, Items.CraftItem("HELMET", bag, null, 1));
        var helmet = Assert.Single(_game.Get<ItemWarehouse>(), item => item.TemplateId == "HELMET");
        Assert.NotNull(_game.Get<IGameDynamicModel>().GetItem(helmet.Id));
        Assert.False(bag.Contains(helmet.Id));
    }

    private Inventory Inventory(string id) => _game.Get<InventoryWarehouse>().Find(id)!;

    /// <summary>
    /// A slot whose id matches no item prints "lost", so a dangling reference breaks the comparison
    /// instead of vanishing from it.
    /// </summary>
    private string Contents(string id) => string.Join(", ", Inventory(id).Data.slots.OrderBy(slot => slot.position).Select(slot =>
        Inventory(id).GetItemById(slot.itemId) is { } item ? $"{slot.position}:{item.TemplateId} x{item.Quantity}" : "lost"));

    private Vector2 Slot(string grid, int position) => _game.FindAll($"{grid}/Slot")[position].ScreenRect.Center;

    private void Drag(string grid, int position, Vector2 to) => _game.Drag(Slot(grid, position), to).Step(12);
}
