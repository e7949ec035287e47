using Kestrafen.Server.Users;

namespace Kestrafen.Server.Items;

/// <summary>What the item and inventory commands share.</summary>
internal static class Belongings
{
    public static OwnedInventory InventoryNamed(this Call call, Player player, string parameter) =>
        player.Holdings.Inventories.GetValueOrDefault(call.Parameters.Text(parameter))
        ?? throw new Refusal(ErrorCodes.InventoryInvalidInstanceId);

    public static ItemDefinition RecipeOf(this Call call, string template) => call.Data.Items.GetValueOrDefault(template) switch
    {
        null => throw new Refusal(ErrorCodes.ItemsInvalidTemplateId),
        { IsCraftable: false } => throw new Refusal(ErrorCodes.ItemsInvalidOperation),
        var recipe => recipe,
    };

    /// <summary>The stack that the client picks too: the first that is not empty, or else the last.</summary>
    public static OwnedItem? StackOf(this Player player, OwnedInventory inventory, string templateId)
    {
        var stacks = inventory.Slots.Values.Select(id => player.Holdings.Items[id]).Where(item => item.templateId == templateId)
            .ToList();
        return stacks.Find(stack => stack.quantity > 0) ?? stacks.LastOrDefault();
    }

    /// <summary>Returns the stacks that it drew on.</summary>
    public static List<OwnedItem> ConsumeMaterials(
        this Player player, OwnedInventory inventory, ItemDefinition recipe, int batches)
    {
        List<OwnedItem> used = [];
        foreach (var (material, amount) in recipe.CraftingMaterials.Zip(recipe.CraftingAmount))
        {
            var stack = player.StackOf(inventory, material) ?? throw new Refusal(ErrorCodes.ItemsSourceItemNotFound);
            if (stack.quantity < (long)amount * batches) throw new Refusal(ErrorCodes.ItemsCraftingInsufficientItems);

            stack.quantity -= amount * batches;
            used.Add(stack);
        }

        return used;
    }

    /// <summary>Trades the contents of two slots. Stacks are never merged.</summary>
    public static object ExchangeSlots(this Call call, Player player, OwnedInventory source, OwnedInventory target)
    {
        var (from, to) = (call.Parameters.Integer("sourceSlotId"), call.Parameters.Integer("targetSlotId"));
        if (!source.Slots.TryGetValue(from, out var moved) || !call.Data.Inventories[target.Template].Positions.Contains(to))
            throw new Refusal(ErrorCodes.InventoryInvalidSlot);
        if (player.Holdings.Items[moved].quantity <= 0) throw new Refusal(ErrorCodes.ItemsNoQuantity);

        // Each slot takes only its group, whichever way an item goes.
        var displaced = target.Slots.GetValueOrDefault(to);
        if (!call.Fits(player, target, to, moved) || displaced is not null && !call.Fits(player, source, from, displaced))
            throw new Refusal(ErrorCodes.InventoryInvalidSlot);

        if (displaced is not null) source.Slots[from] = displaced;
        else source.Slots.Remove(from);

        target.Slots[to] = moved;
        return call.BelongingsReply(player);
    }

    private static bool Fits(this Call call, Player player, OwnedInventory inventory, int position, string itemId) =>
        call.Data.Items.GetValueOrDefault(player.Holdings.Items[itemId].templateId) is { } item
        && call.Data.Inventories[inventory.Template].Takes(position, item);

    /// <summary>
    /// Always the whole state, since the client compares its slots after merging it. These calls name the user "model".
    /// </summary>
    public static object BelongingsReply(this Call call, Player player) => new
    {
        model = call.UserRecord(player),
        dynamicData = new { items = player.ItemRecords(), inventories = player.InventoryRecords() },
    };
}
