/*
 * Defines the fixed set of categories as named instances, which Item parses from its definition
 * and Inventory compares with the category of a slot. Each name comes from nameof, so renaming a
 * field also changes the name handed to the base class.
 */
using Brantol.Lang;

namespace Brantol.Core;

/// <summary>The categories that decide which slots take an item. A slot of <see cref="ALL"/> takes any.</summary>
public sealed class ItemCategory(string name) : EnumBaseType(name)
{
    public static readonly ItemCategory NONE = new(nameof(NONE));
    public static readonly ItemCategory WEAPON = new(nameof(WEAPON));
    public static readonly ItemCategory SHIELD = new(nameof(SHIELD));
    public static readonly ItemCategory HEAD = new(nameof(HEAD));
    public static readonly ItemCategory CHEST = new(nameof(CHEST));
    public static readonly ItemCategory FEET = new(nameof(FEET));
    public static readonly ItemCategory ONE_HAND = new(nameof(ONE_HAND));
    public static readonly ItemCategory EQUIPPABLE = new(nameof(EQUIPPABLE));
    public static readonly ItemCategory CONSUMABLE = new(nameof(CONSUMABLE));
    public static readonly ItemCategory CRAFTING = new(nameof(CRAFTING));
    public static readonly ItemCategory FRAGMENTS = new(nameof(FRAGMENTS));
    /// <summary>
    /// It works from the slot's side only: an item that lists ALL still does not fit a WEAPON slot
    /// unless it lists WEAPON too.
    /// </summary>
    public static readonly ItemCategory ALL = new(nameof(ALL));

    public override EnumBaseType GetDefaultValue() => NONE;
}
