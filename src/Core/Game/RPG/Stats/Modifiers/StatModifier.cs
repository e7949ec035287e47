namespace Brantol.RPG.Stats;

/// <summary>A change to one layer of one kind of stat. A permanent one is applied once and not remembered.</summary>
public abstract class StatModifier(StatType type, string id, float value, bool permanent, EStatValueType valueType)
{
    public static readonly StatModifier NullModifier = new NullModifier();

    public StatType type { get; } = type;
    public string ID => id;
    public EStatValueType valueType { get; } = valueType;
    public bool IsPermanent => permanent;

    public float GetValue() => value;

    public virtual void ApplyTo(Stat stat) => stat.Shift(valueType, AmountFor(stat));

    public virtual void UnApplyFrom(Stat stat) => stat.Shift(valueType, -AmountFor(stat));

    /// <summary>What the modifier adds to its layer of the stat as it now stands.</summary>
    protected abstract float AmountFor(Stat stat);

    protected float PreviousLayerOf(Stat stat) =>
        stat.GetValue(valueType == EStatValueType.Modified ? EStatValueType.Equipped : EStatValueType.Character);
}
