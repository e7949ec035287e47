namespace Brantol.RPG.Stats;

/// <summary>Adds a percentage of the layer below, rounded to a whole number with ties to even.</summary>
public sealed class RoundedPercentageStatModifier(StatType type, string id, float value, bool permanent, EStatValueType valueType)
    : StatModifier(type, id, value, permanent, valueType)
{
    private float _appliedValue;

    public override void ApplyTo(Stat stat)
    {
        _appliedValue = MathF.Round(PreviousLayerOf(stat) * (GetValue() / 100));
        base.ApplyTo(stat);
    }

    protected override float AmountFor(Stat stat) => _appliedValue;
}
