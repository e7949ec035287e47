/*
 * Gives a newcomer the starting holdings and shapes holdings into tables for the login reply.
 * Furnish writes; the record methods only read, and pass their table through OrNull, because the
 * serializer leaves null members out.
 */
using Kestrafen.Server.Chests;
using Kestrafen.Server.Items;

namespace Kestrafen.Server.Users;

/// <summary>A player's holdings as the client reads them. An empty table is null, and so left out of the reply.</summary>
internal static class HoldingRecords
{
    private const string MainCharacterKey = "MAIN_PLAYER";

    /// <summary>Gives a new player one inventory of each kind, and the starting items and chests.</summary>
    public static void Furnish(this Holdings holdings, GameData data)
    {
        // The inventories must exist before the loop over the starting items, which looks each one
        // up to fill a slot.
        foreach (var template in data.Inventories.Keys) holdings.Inventories[template] = new OwnedInventory(template);
        foreach (var chest in data.StartingChests.Values)
            holdings.Chests[chest.Id] = new OwnedChest(chest.Id, chest.Template, chest.Free);
        foreach (var item in data.StartingItems.Values)
        {
            holdings.Items[item.Id] = new OwnedItem(item.Id, item.Template) { quantity = item.Quantity };
            // A slot holds only the item's id, so the item must be entered in Items as well.
            holdings.Inventories[item.Inventory].Slots[item.Slot] = item.Id;
        }
    }

    public static object? BuildingRecords(this Player player) => OrNull(player.Holdings.Buildings);

    public static object? ItemRecords(this Player player) => OrNull(player.Holdings.Items);

    public static object? InventoryRecords(this Player player) => OrNull(player.Holdings.Inventories.ToDictionary(
        each => each.Key,
        each => new
        {
            id = each.Key,
            templateId = each.Value.Template,
            level = 0,
            slots = each.Value.Slots.Select(slot => new { position = slot.Key, itemId = slot.Value }),
        }));

    /// <summary>A chest's index among the player's chests is its id.</summary>
    public static object? ChestRecords(this Player player, bool free) =>
        OrNull(player.Holdings.Chests.Where(chest => chest.Value.isFree == free).ToDictionary());

    public static object? CharacterRecords(this Player player, GameData data)
    {
        // The lambda states object as its return type so that the table can also take the main
        // character, whose record has other members. A fragment record uses the character's key as
        // both id and template.
        var characters = player.Holdings.Fragments.ToDictionary(
            each => each.Key, object (each) => new { id = each.Key, templateId = each.Key, fragments = each.Value });
        if (data.Settings.MainCharacter is { } templateId)
        {
            // The table key is the same for everyone, but the id inside carries the player's:
            // player "7" gets "MAIN_PLAYER-7". Without the setting the entry is absent.
            characters[MainCharacterKey] = new
            {
                id = $"{MainCharacterKey}-{player.Id}",
                templateId,
                xp = player.Holdings.Experience,
                inventories = player.Holdings.Inventories.Keys,
            };
        }

        return OrNull(characters);
    }

    private static Dictionary<string, T>? OrNull<T>(Dictionary<string, T> table) => table.Count > 0 ? table : null;
}
