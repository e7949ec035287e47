namespace Brantol.RPG.Stats;

/// <summary>Adds a multiple of the layer below.</summary>
public sealed class MultiplyStatModifier(StatType type, string id, float value, bool permanent, EStatValueType valueType)
    : StatModifier(type, id, value, permanent, valueType)
{
    protected override float AmountFor(Stat stat) => PreviousLayerOf(stat) * GetValue();
}
