namespace Kestrafen.Server.Items;

/// <summary>A player's stack of an item, stored as the client reads it.</summary>
internal sealed record OwnedItem(string id, string templateId)
{
    public int level { get; set; }

    public int quantity { get; set; }
}
