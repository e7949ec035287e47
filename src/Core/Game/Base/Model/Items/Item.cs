/*
 * Joins an item's definition to the player's record and derives the typed values from both. The
 * constructor calls Init, which stores the two models, parses the type and categories from the
 * definition, and builds Modifiers from the record. Most other properties read through to one of
 * the models, so they follow its changes. Type, Categories and Modifiers are computed once
 * instead: Refresh rebuilds the modifiers, and only Init parses the other two again.
 */
using Brantol.Lang;
using Brantol.MVC;
using Brantol.RPG.Stats;

namespace Brantol.Core;

/// <summary>A player's item together with its definition and the stat modifiers that it grants.</summary>
public class Item : IModel
{
    public Item(ItemStaticModel template, ItemDynamicModel data) => Init(template, data);

    public ItemStaticModel Template { get; set; } = null!;
    public ItemDynamicModel Data { get; set; } = null!;
    public ItemType Type { get; set; } = ItemType.NONE;
    public ItemCategory[] Categories { get; set; } = [];
    public List<StatModifier> Modifiers { get; } = [];

    public virtual string Id
    {
        get => Data.id;
        set => Data.id = value;
    }

    public int Quantity
    {
        get => Data.quantity;
        set => Data.quantity = value;
    }

    /// <summary>Counted from 1, while the record counts from 0.</summary>
    public int Level => Data.level + 1;

    public string TemplateId => Template.id;
    public bool IsStackable => Template.is_stackable;
    public int StackSize => Template.stack_size;
    public string DescriptionKey => Template.definition_key;
    /// <summary>
    /// The record may carry no stat arrays; the empty fallback lets the modifier loop run zero
    /// times.
    /// </summary>
    public string[] StatsModified => Data.stats_modified ?? [];
    public string[] StatsModifiedValues => Data.stats_modified_values ?? [];
    /// <summary>
    /// These come from the definition and are only exposed here: Modifiers is built from the
    /// record's stats alone.
    /// </summary>
    public string[] StatsStaticModified => Template.StatsModified;
    public string[] StatsStaticModifiedValues => Template.StatsModifiedValues;
    public string[] CraftingMaterials => Template.CraftingMaterials;
    public int[] CraftingAmount => Template.CraftingAmount;
    public string[] CraftingStats => Template.CraftingStats;
    public int[] CraftingStatsAmount => Template.CraftingStatsAmount;

    public string GetCraftingCurrency() => Template.crafting_currency;

    public int GetCraftingCost() => Template.crafting_cost;

    /// <summary>
    /// It runs from the constructor, so an override executes before the constructor body of its own
    /// class. The models must be stored first, because CreateAndSetModifiers reads Data.
    /// </summary>
    public virtual void Init(ItemStaticModel template, ItemDynamicModel data)
    {
        Template = template;
        Data = data;
        Type = EnumBaseType.Parse<ItemType>(template.type);
        Categories = EnumBaseType.Parse<ItemCategory>(template.categories);
        CreateAndSetModifiers();
    }

    /// <summary>
    /// Modifiers depend on the record's stat arrays and not on the level, so this leaves them
    /// untouched.
    /// </summary>
    public virtual void LevelUp() => Data.level++;

    public virtual void Refresh() => CreateAndSetModifiers();

    protected virtual void CreateAndSetModifiers()
    {
        // The list is emptied and refilled in place, so a reference to it stays valid and repeated
        // calls do not pile up modifiers.
        Modifiers.Clear();
        // Names and values pair by index and Zip stops at the shorter array: three names with two
        // values give at most two modifiers.
        foreach (var (name, text) in StatsModified.Zip(StatsModifiedValues))
        {
            if (string.IsNullOrEmpty(name)) continue;

            var type = EnumBaseType.Parse<StatType>(name);
            if (type == StatType.NONE) continue;

            Modifiers.Add(StatModifierFactory.Parse(text, type, permanent: false, round: false, EStatValueType.Equipped));
        }
    }

    /// <summary>Makes an item from its definition and its record.</summary>
    public sealed class Factory : Factory<ItemStaticModel, ItemDynamicModel, Item>;
}
