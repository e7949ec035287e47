/*
 * Resolves the recipe, inventory and item, takes the currency and then the materials, and adds the
 * quantity to the stack that Place picks. Emptied material stacks leave their slots before Place
 * runs, so the product can move into one.
 */
namespace Kestrafen.Server.Items;

/// <summary>Crafts a quantity of an item, each for the recipe's whole cost.</summary>
internal sealed class CraftItem() : PlayerCommand("Item/Craft")
{
    private const int LargestOrder = 1000;

    protected override object Run(Call call, Player player)
    {
        var recipe = call.RecipeOf(call.Parameters.Text("item"));
        var inventory = call.InventoryNamed(player, "craft_inventory");
        var quantity = call.Parameters.Integer("quantity", min: 1, max: LargestOrder);
        var id = call.Parameters.Text("dynamic_id");
        // The client chooses the id. A known id reuses its item, which must then be of the same
        // template.
        var item = player.Holdings.Items[id] = player.Holdings.Items.GetValueOrDefault(id) ?? new OwnedItem(id, recipe.Id);
        if (item.templateId != recipe.Id) throw new Refusal(ErrorCodes.ItemsInvalidInstanceId);

        // Multiplied as a long and capped: 3,000,000 times 1000 becomes 2,147,483,647 instead of
        // wrapping to a negative price.
        var cost = int.CreateSaturating((long)recipe.CraftingCost * quantity);
        player.Spend(recipe.CraftingCurrency, cost, ErrorCodes.ItemsCraftingNotEnoughResources);
        foreach (var stack in player.ConsumeMaterials(inventory, recipe, quantity))
            if (stack.quantity == 0) inventory.Vacate(stack.id);

        Place(call, player, inventory, item, recipe).quantity += quantity;
        return call.BelongingsReply(player);
    }

    /// <summary>The stack that grows. In a full inventory it gets no slot.</summary>
    private static OwnedItem Place(Call call, Player player, OwnedInventory inventory, OwnedItem item, ItemDefinition recipe)
    {
        // An item already in a slot grows itself, whichever inventory holds it; otherwise a stack
        // of the same template in this inventory does.
        if (player.Holdings.Inventories.Values.Any(each => each.Slots.ContainsValue(item.id))) return item;
        if (player.StackOf(inventory, recipe.Id) is { } stack) return stack;

        var layout = call.Data.Inventories[inventory.Template];
        var free = layout.Positions.Where(position => !inventory.Slots.ContainsKey(position) && layout.Takes(position, recipe));
        // The default is -1 because 0 is a real slot.
        if (free.FirstOrDefault(-1) is >= 0 and var slot) inventory.Slots[slot] = item.id;
        return item;
    }
}
