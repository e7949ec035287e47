/*
 * Takes a quantity off a stack that lies in the named inventory, then replies with the player's
 * belongings.
 */
namespace Kestrafen.Server.Items;

/// <summary>Throws some or all of a stack away.</summary>
internal sealed class RemoveItem() : PlayerCommand("InventoryService/Remove")
{
    protected override object Run(Call call, Player player)
    {
        var inventory = call.InventoryNamed(player, "dynamicInventoryId");
        var id = call.Parameters.Text("dynamicItemId");
        if (!inventory.Slots.ContainsValue(id)) throw new Refusal(ErrorCodes.InventoryInvalidItem);

        var item = player.Holdings.Items[id];
        item.quantity -= call.Parameters.Integer("quantity");
        if (item.quantity < 0) throw new Refusal(ErrorCodes.ItemsNoQuantity);

        // A stack used up exactly leaves both the slots and the player's items, so that this
        // inventory keeps no slot pointing at a missing item.
        if (item.quantity == 0)
        {
            inventory.Vacate(id);
            player.Holdings.Items.Remove(id);
        }

        return call.BelongingsReply(player);
    }
}
