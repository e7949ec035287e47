namespace Kestrafen.Server.Items;

/// <summary>Trades the contents of two slots of one inventory.</summary>
internal sealed class SwapItems() : PlayerCommand("InventoryService/Swap")
{
    protected override object Run(Call call, Player player)
    {
        var inventory = call.InventoryNamed(player, "dynamicInventoryId");
        return call.ExchangeSlots(player, inventory, inventory);
    }
}
