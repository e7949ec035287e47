/*
 * Sends requests that break the rules of the template content and checks the error code of each,
 * along with two longer sequences about equipment and chests. The theory first brings a new user
 * into a known state and then sends one bad request; TestUser.Refused compares the stored players
 * before and after it. The other two tests mix successful and refused commands, since there the
 * outcome depends on what came before.
 */
namespace Brantol.Tests.Server;

/// <summary>What an honest client never sends, since it checks first.</summary>
public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// Pieces of a request in JSON with apostrophes, which Json.NET accepts. They are constants
    /// because attribute arguments must be.
    /// </summary>
    private const string Bag = "dynamicInventoryId: 'PLAYERBASE'";
    private const string Helmet = "item: 'HELMET', craft_inventory: 'PLAYERBASE'";

    private readonly TestServer _server = new(Path.Combine("content", "template"));

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Codes depend on the state set up in the method: MAIN_BUILDING exists and CHEST_1 is being
    /// opened. That is why creating the main building again gives 215 and starting CHEST_1 again
    /// gives 1816.
    /// </summary>
    [Theory]
    [InlineData("BuildingService/Create", "Id: 'MAIN_BUILDING', templateId: 'GOLD_MINE'", 214)]
    [InlineData("BuildingService/Create", "Id: 'B', templateId: 'GOLD_MINE'", 205)]
    [InlineData("BuildingService/CreateMainBuilding", "", 215)]
    [InlineData("BuildingService/FinishLevelUp", "Id: 'MAIN_BUILDING'", 202)]
    [InlineData("BuildingService/FinishLevelUp", "Id: 'MAIN_BUILDING', Time: '1728000060'", 250)]
    [InlineData("BuildingService/Collect", "Id: 'MAIN_BUILDING', Time: '1727999900'", 250)]
    [InlineData("BuildingService/LevelUp", "Id: 'MAIN_BUILDING'", 216)]
    [InlineData("BuildingService/Collect", "Id: 'B'", 213)]
    [InlineData("InventoryService/Swap", Bag + ", sourceSlotId: '0', targetSlotId: '12'", 512)]
    [InlineData("InventoryService/Swap", Bag + ", sourceSlotId: '9', targetSlotId: '0'", 512)]
    [InlineData("InventoryService/Move", Bag + ", sourceSlotId: '0', targetInventoryId: 'X', targetSlotId: '0'", 513)]
    [InlineData("InventoryService/Move", Bag + ", sourceSlotId: '1', targetInventoryId: 'EQUIPMENT', targetSlotId: '0'", 512)]
    [InlineData("InventoryService/Move", Bag + ", sourceSlotId: '0', targetInventoryId: 'EQUIPMENT', targetSlotId: '1'", 512)]
    [InlineData("InventoryService/Remove", Bag + ", dynamicItemId: 'IRON_1', quantity: '-1'", 11)]
    [InlineData("InventoryService/Remove", Bag + ", dynamicItemId: 'IRON_1', quantity: '11'", 304)]
    [InlineData("ItemService/ImproveItem", "Id: 'POTION_1'", 302)]
    [InlineData("Item/Craft", Helmet + ", dynamic_id: 'NEW', quantity: 4", 351)]
    [InlineData("Item/Craft", Helmet + ", dynamic_id: 'NEW', quantity: 99", 353)]
    [InlineData("Item/Craft", Helmet + ", dynamic_id: 'SWORD_1', quantity: 1", 313)]
    [InlineData("ChestsService/FinishOpen", "id: 'CHEST_1', time: '1728009999'", 1850)]
    [InlineData("ChestsService/FinishOpen", "id: 'CHEST_2'", 1816)]
    [InlineData("ChestsService/StartOpen", "id: 'CHEST_1'", 1816)]
    [InlineData("FreeChestsService/FinishOpen", "id: 'CHEST_1'", 1813)]
    public void RequestAgainstTheRulesIsRefusedAndChangesNothing(string command, string parameters, int code)
    {
        // Both commands must succeed, or the cases would be refused for a different reason than
        // the one they test.
        var user = _server.Register();
        user.Send("BuildingService/CreateMainBuilding", new { Time = TestServer.Start });
        user.Send("ChestsService/StartOpen", new { id = "CHEST_1" });

        // A case may bring its own Time. Json.NET keeps the last of two members with the same
        // name, so 1728000060 replaces the start time and is refused as 60 seconds ahead of the
        // server's clock. With no parameters the text ends in a comma, which the parser also
        // accepts.
        Assert.Equal(code, user.Refused(command, JObject.Parse($"{{Time: '{TestServer.Start}', {parameters}}}")));
    }

    [Fact]
    public void EquippedItemGoesBackOnlyWhereWhatItDisplacesFits()
    {
        var user = _server.Register();
        // Moves the sword out of slot 0 of the bag, which leaves that slot empty for the way back.
        user.Send("InventoryService/Move", JObject.Parse($"{{{Bag}, sourceSlotId: '0', targetInventoryId: 'EQUIPMENT', targetSlotId: '0'}}"));

        const string ontoThePotion = "dynamicInventoryId: 'EQUIPMENT', sourceSlotId: '0', targetInventoryId: 'PLAYERBASE', targetSlotId: '1'";
        // Moving onto the potion would put the potion into the equipment slot, where it does not
        // fit. The refusal must leave the sword equipped, since the next move takes it from there.
        Assert.Equal(512, user.Refused("InventoryService/Move", JObject.Parse($"{{{ontoThePotion}}}")));
        var back = user.Send(
            "InventoryService/Move",
            JObject.Parse("{dynamicInventoryId: 'EQUIPMENT', sourceSlotId: '0', targetInventoryId: 'PLAYERBASE', targetSlotId: '0'}"));
        // The slot is found by its position member, so the order of the array does not matter.
        Assert.Equal("SWORD_1", back.At<string>("dynamicData.inventories.PLAYERBASE.slots[?(@.position == 0)].itemId"));
    }

    [Fact]
    public void ChestIsPaidForOnceAndALaterLoginDoesNotBringItBack()
    {
        var user = _server.Register();
        // Opening removes the chest. The login comes before the second attempt because it could
        // hand out the starting chests again.
        user.Send("ChestsService/OpenInstantly", new { id = "CHEST_1" });
        user.Login();
        Assert.Equal(1813, user.Refused("ChestsService/OpenInstantly", new { id = "CHEST_1" }));

        // Uses up gems so that too few remain for CHEST_2. That chest has not been opened, so the
        // code differs from the 1813 of a chest that is gone.
        user.Send("User/UsePremium", new { amount = 95 });
        Assert.Equal(1801, user.Refused("ChestsService/OpenInstantly", new { id = "CHEST_2" }));
    }
}
