/*
 * Holds an item definition as raw lower-case fields, which are what JSON reads and writes. The
 * capitalised array properties hand out a new copy on each read, so a caller can change the result
 * without altering the shared definition. They are left out of JSON, which would otherwise carry
 * the same data twice.
 */
using Newtonsoft.Json;

namespace Brantol.Core;

/// <summary>A kind of item.</summary>
public class ItemStaticModel
{
    public string id = "";
    public string type = "";
    public bool is_stackable;
    public int stack_size;
    public string[] categories = [];
    public string definition_key = "";
    public string[] stats_modified = [];
    public string[] stats_modified_values = [];
    public string[] crafting_materials = [];
    public int[] crafting_amount = [];
    public string[] crafting_stats = [];
    public int[] crafting_stats_amount = [];
    public string crafting_currency = "";
    public int crafting_cost;
    public string[]? find_in_levels;
    public int[] sell_price = [];

    [JsonIgnore] public string[] Categories => [.. categories];
    [JsonIgnore] public string[] StatsModified => [.. stats_modified];
    [JsonIgnore] public string[] StatsModifiedValues => [.. stats_modified_values];
    [JsonIgnore] public string[] CraftingMaterials => [.. crafting_materials];
    [JsonIgnore] public int[] CraftingAmount => [.. crafting_amount];
    [JsonIgnore] public string[] CraftingStats => [.. crafting_stats];
    [JsonIgnore] public int[] CraftingStatsAmount => [.. crafting_stats_amount];
    /// <summary>
    /// A null field is first replaced by an empty array, which stays in the field, and then copied.
    /// </summary>
    [JsonIgnore] public string[] FindInLevels => [.. find_in_levels ??= []];
    /// <summary>
    /// Gives the first price, or 0 when the array is empty.
    /// </summary>
    [JsonIgnore] public int SellPrice => sell_price.FirstOrDefault();
}
