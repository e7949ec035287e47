namespace Brantol.Core;

/// <summary>An item, or a stack of items, that the player owns.</summary>
public class ItemDynamicModel
{
    public string id = null!;
    public string templateId = null!;
    public int level;
    public int quantity;
    public string[]? stats_modified;
    public string[]? stats_modified_values;
    public string? inventory;
}
