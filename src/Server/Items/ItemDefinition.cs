/*
 * Defines an item's slot categories and its recipe, which CraftItem and ImproveItem both draw on.
 */
namespace Kestrafen.Server.Items;

/// <summary>A kind of item, and what it takes to craft or improve one.</summary>
internal sealed class ItemDefinition : Definition
{
    public string[] Categories { get; init; } = [];

    public string[] CraftingMaterials { get; init; } = [];

    /// <summary>
    /// Paired with CraftingMaterials by index: amounts [2, 5] for three batches take 6 of the first
    /// and 15 of the second.
    /// </summary>
    public int[] CraftingAmount { get; init; } = [];

    public string CraftingCurrency { get; init; } = "";

    /// <summary>
    /// Charged per piece by CraftItem; ImproveItem takes only materials.
    /// </summary>
    public int CraftingCost { get; init; }

    /// <summary>
    /// Only the first material is looked at: an empty list, or a name containing "none" in any
    /// case, means no recipe.
    /// </summary>
    public bool IsCraftable =>
        CraftingMaterials is [var first, ..] && !first.Contains("none", StringComparison.OrdinalIgnoreCase);

    public override void Check(GameData data)
    {
        if (!IsCraftable) return;

        RequireAmount(data, CraftingCurrency, CraftingCost);
        // Zip stops at the shorter list, so a surplus material would silently cost nothing.
        Require(CraftingMaterials.Length == CraftingAmount.Length, "crafting_materials and crafting_amount differ in length.");
        Require(CraftingAmount.All(amount => amount >= 0), "a crafting amount is negative.");
        foreach (var material in CraftingMaterials)
            Require(data.Items.ContainsKey(material), $"there is no item \"{material}\".");
    }
}
