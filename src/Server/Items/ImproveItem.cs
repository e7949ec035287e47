namespace Kestrafen.Server.Items;

/// <summary>Raises an item's level for its materials.</summary>
internal sealed class ImproveItem() : PlayerCommand("ItemService/ImproveItem")
{
    protected override object Run(Call call, Player player)
    {
        var item = player.Holdings.Items.GetValueOrDefault(call.Parameters.Text("Id"))
            ?? throw new Refusal(ErrorCodes.ItemsInvalidInstanceId);
        var recipe = call.RecipeOf(item.templateId);

        // The request names no inventory, so the first that can pay does.
        var inventories = player.Holdings.Inventories.Values;
        var payer = inventories.FirstOrDefault(CanPay) ?? inventories.First();
        player.ConsumeMaterials(payer, recipe, batches: 1);
        item.level++;
        return call.BelongingsReply(player);

        bool CanPay(OwnedInventory inventory) =>
            recipe.CraftingMaterials.Zip(recipe.CraftingAmount)
                .All(need => player.StackOf(inventory, need.First)?.quantity >= need.Second);
    }
}
