namespace Brantol.RPG.Stats;

/// <summary>Feeds in a share of the linked stat, cut to a whole number.</summary>
public sealed class RatioBasedLinker(IStat stat, EStatValueType valueType, float ratio) : StatLinker(stat, valueType)
{
    public int Value => (int)(Stat.GetValue(valueType) * ratio);

    public override void ApplyTo(Stat statToApply) => statToApply.Shift(valueType, Value);

    public override void UnApplyFrom(Stat statToApply) => statToApply.Shift(valueType, -Value);
}
