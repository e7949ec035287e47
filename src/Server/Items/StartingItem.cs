/*
 * Describes one stack by template, quantity, inventory and slot, and checks it against the game's
 * tables.
 */
namespace Kestrafen.Server.Items;

/// <summary>A stack that every new player finds in an inventory.</summary>
internal sealed class StartingItem : Definition
{
    public string Template { get; init; } = "";

    public int Quantity { get; init; } = 1;

    public string Inventory { get; init; } = "";

    public int Slot { get; init; }

    public override void Check(GameData data)
    {
        Require(data.Items.ContainsKey(Template), $"there is no item \"{Template}\".");
        // An unknown inventory gives null, which is not true, so it fails here just as an unknown
        // slot does.
        Require(
            data.Inventories.GetValueOrDefault(Inventory)?.Positions.Contains(Slot) == true,
            $"\"{Inventory}\" has no slot {Slot}.");
        // The count takes in this definition itself, so 1 means a free slot and 2 a clash.
        Require(
            data.StartingItems.Values.Count(other => (other.Inventory, other.Slot) == (Inventory, Slot)) == 1,
            "its slot is taken.");
    }
}
