namespace Kestrafen.Server.Items;

/// <summary>A player's inventory: the id of the item at each filled position.</summary>
internal sealed record OwnedInventory(string Template)
{
    public Dictionary<int, string> Slots { get; } = [];

    public void Vacate(string itemId)
    {
        foreach (var (position, _) in Slots.Where(slot => slot.Value == itemId).ToList()) Slots.Remove(position);
    }
}
