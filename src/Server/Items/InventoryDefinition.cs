namespace Kestrafen.Server.Items;

/// <summary>A kind of inventory. No command upgrades one, so its first size is the only one that counts.</summary>
internal sealed class InventoryDefinition : Definition
{
    public int[] Size { get; init; } = [];

    public string[] SlotGroups { get; init; } = [];

    public IEnumerable<int> Positions => Enumerable.Range(0, Size.FirstOrDefault());

    /// <summary>The last group goes for all the slots after it.</summary>
    public bool Takes(int position, ItemDefinition item) =>
        SlotGroups[Math.Min(position, SlotGroups.Length - 1)] is var group && (group == "ALL" || item.Categories.Contains(group));

    public override void Check(GameData data) =>
        Require(Size is [> 0, ..] && SlotGroups.Length > 0, "an inventory needs a size and a slot group.");
}
