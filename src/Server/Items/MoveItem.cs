namespace Kestrafen.Server.Items;

/// <summary>Moves a stack to a slot of another inventory, in exchange for whatever is there.</summary>
internal sealed class MoveItem() : PlayerCommand("InventoryService/Move")
{
    protected override object Run(Call call, Player player) =>
        call.ExchangeSlots(
            player, call.InventoryNamed(player, "dynamicInventoryId"), call.InventoryNamed(player, "targetInventoryId"));
}
