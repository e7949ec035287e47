/*
 * Gives its value whatever the stat holds, so undoing it subtracts the amount that was added.
 */
namespace Brantol.RPG.Stats;

/// <summary>Adds a fixed amount.</summary>
public sealed class AddStatModifier(StatType type, string id, float value, bool permanent, EStatValueType valueType)
    : StatModifier(type, id, value, permanent, valueType)
{
    protected override float AmountFor(Stat stat) => GetValue();
}
