namespace Brantol.RPG.Stats;

/// <summary>Feeds one layer of a stat into the same layer of another.</summary>
public abstract class StatLinker(IStat stat, EStatValueType valueType)
{
    public IStat Stat { get; } = stat;
    public EStatValueType valueType { get; } = valueType;

    public abstract void ApplyTo(Stat statToApply);

    public abstract void UnApplyFrom(Stat statToApply);
}
