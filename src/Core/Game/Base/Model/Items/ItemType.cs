/*
 * Defines the fixed set of item kinds as named instances, which Item.Init parses from the
 * definition's type text; NONE is the default value.
 */
using Brantol.Lang;

namespace Brantol.Core;

/// <summary>The kinds of item.</summary>
public sealed class ItemType(string name) : EnumBaseType(name)
{
    public static readonly ItemType NONE = new(nameof(NONE));
    public static readonly ItemType ITEM = new(nameof(ITEM));
    public static readonly ItemType CRAFTING = new(nameof(CRAFTING));
    public static readonly ItemType PETFRAGMENT = new(nameof(PETFRAGMENT));
    public static readonly ItemType SLOTITEM = new(nameof(SLOTITEM));
    public static readonly ItemType CHEST = new(nameof(CHEST));

    public override EnumBaseType GetDefaultValue() => NONE;
}
