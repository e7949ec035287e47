using Brantol.Lang;

namespace Brantol.RPG.Stats;

/// <summary>The kinds of stat that a character has.</summary>
public sealed class StatType(string name) : EnumBaseType(name)
{
    public static readonly StatType NONE = new(nameof(NONE));
    public static readonly StatType HP = new(nameof(HP));
    public static readonly StatType MAX_HP = new(nameof(MAX_HP));

    public override EnumBaseType GetDefaultValue() => NONE;
}
