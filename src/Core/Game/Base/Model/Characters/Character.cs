/*
 * Builds a character's working stats from its definition, its record and a leveling curve, then
 * lays the modifiers of its items over them. The constructor sets the models, computes the hit
 * points, lets a subclass add stats and equips the items, in that order. Afterwards the stats and
 * equipedItems must change together, which EquipItem and UnEquipitem see to. Level, experience,
 * fragments and health are written straight to the record.
 */
using Brantol.RPG.Stats;

namespace Brantol.Core;

/// <summary>A player's character with its stats, inventories and equipped items.</summary>
public class Character
{
    /// <summary>
    /// Keyed by the inventory's template id, not by its own id.
    /// </summary>
    private readonly Dictionary<string, Inventory> _inventories;

    public Character(
        CharacterStaticModel template,
        CharacterDynamicModel data,
        IReadOnlyDictionary<string, LevelingStaticModel> leveling,
        Dictionary<string, Inventory> inventories)
    {
        Template = template;
        Data = data;
        Leveling = leveling;
        _inventories = inventories;

        // Needs Template and Data already set, because the calculation reads MaxLevel and Level.
        // Both stats start at this maximum, whatever current_health the record holds.
        var maxHp = CalculateStatValue(template.hp, leveling[template.hp_curve].curve);
        Stats = new StatsCollection(new Stat(StatType.MAX_HP, maxHp), new Stat(StatType.HP, maxHp));
        SetupStats();
        EquipAllItems();
    }

    public CharacterStaticModel Template { get; set; }
    public CharacterDynamicModel Data { get; set; }
    public Character? EvolutionTarget { get; set; }
    public List<Item> equipedItems { get; } = [];

    public string Id => Data.id;
    public string TemplateId => Template.id;
    public string staticId => TemplateId;
    public string Name => Template.name;
    public int Rarity => Template.rarity;
    public int MaxLevel => Template.max_level;
    /// <summary>
    /// May name inventories that the character was built without, as CharacterFactory skips an id
    /// it can't find.
    /// </summary>
    public string[] InventoriesIDs => Data.inventories ?? [];

    public int Level
    {
        get => Data.level;
        set => Data.level = value;
    }

    public int ExperiencePoints
    {
        get => Data.xp;
        set => Data.xp = value;
    }

    public int Fragments
    {
        get => Data.fragments;
        set => Data.fragments = value;
    }

    public int HealthPoints
    {
        get => Data.current_health;
        set => Data.current_health = value;
    }

    protected IReadOnlyDictionary<string, LevelingStaticModel> Leveling { get; }
    protected StatsCollection Stats { get; }

    public IStat GetStat(StatType type) => Stats.GetStat(type);

    public float GetStatValue(StatType type) => GetStat(type).GetCurrentValue();

    public Inventory? GetInventoryByTemplate(string inventoryTemplateID) => _inventories.GetValueOrDefault(inventoryTemplateID);

    /// <summary>The value between the two limits that the curve gives at the character's level.</summary>
    public float CalculateStatValue(int[] statLimits, float[] curve)
    {
        float bottom = statLimits[0], top = statLimits[1];
        // Multiplying before dividing keeps the integer division useful: level 4 of 10 with five
        // entries gives index 2, and level 10 gives 5, which the clamp brings back to 4. With
        // limits 100 and 200, a factor of 0.5 then yields 150. A maximum level of zero can't be
        // divided by, so it takes the first entry.
        var index = MaxLevel == 0 ? 0 : Level * curve.Length / MaxLevel;
        return MathF.Ceiling((top - bottom) * curve[Math.Clamp(index, 0, curve.Length - 1)] + bottom);
    }

    public void EquipAllItems()
    {
        // Takes off the present items first, or their modifiers would count twice.
        UnEquipItems(equipedItems);
        EquipItems(_inventories.Values.Where(inventory => inventory.IsOwnerAffected).SelectMany(held => held.GetItems()));
    }

    public void EquipItems(IEnumerable<Item?> items)
    {
        foreach (var item in items) EquipItem(item);
    }

    public void EquipItem(Item? item)
    {
        // A null is logged and skipped, so the rest of a batch is still equipped.
        if (item is null)
        {
            Log.Warning("#Item# trying to add null item");
            return;
        }

        Stats.AddModifierList(item.Modifiers);
        equipedItems.Add(item);
    }

    public void UnEquipItems(IEnumerable<Item> items)
    {
        // The caller may pass the equipped list itself.
        foreach (var item in items.ToList()) UnEquipitem(item);
    }

    public void UnEquipitem(Item item)
    {
        // Modifiers come off only when the item was in the list, so a call for any other item
        // leaves the stats alone.
        if (equipedItems.Remove(item)) Stats.RemoveModifierList(item.Modifiers);
        else Log.Error("#Item# trying to delete unequiped item");
    }

    public override string ToString() => $"{Id}[{TemplateId}]";

    /// <summary>Lets a game add stats of its own before the items are equipped.</summary>
    protected virtual void SetupStats() { }
}
