namespace Brantol.RPG.Stats;

/// <summary>Stands for a modifier text that could not be read, and changes nothing.</summary>
public sealed class NullModifier() : StatModifier(StatType.NONE, "null modifier", 0, false, EStatValueType.Modified)
{
    protected override float AmountFor(Stat stat) => 0;
}
