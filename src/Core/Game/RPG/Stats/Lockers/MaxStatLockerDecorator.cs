namespace Brantol.RPG.Stats;

/// <summary>Keeps a stat's current value from rising above its base value.</summary>
public sealed class MaxStatLockerDecorator(IStat statBase) : StatLockerDecorator(statBase)
{
    protected override float? LimitPassedBy(float value) => value > GetBaseValue() ? GetBaseValue() : null;
}
