namespace Brantol.Core;

/// <summary>A kind of inventory, with its size and upgrade cost per level.</summary>
public class InventoryStaticModel
{
    public string id = "";
    public bool affect_owner;
    public int[] size = [];
    public string upgrade_resource = "";
    public int[] upgrade_cost = [];

    /// <summary>The item category of each slot. Slots past the end take the last one.</summary>
    public string[] slot_groups = [];
}
