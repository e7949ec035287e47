namespace Brantol.RPG.Stats;

/// <summary>Keeps a stat's current value between zero and its base value.</summary>
public sealed class MaxAndMinStatLockerDecorator(IStat statBase) : StatLockerDecorator(statBase)
{
    protected override float? LimitPassedBy(float value) => value > GetBaseValue() ? GetBaseValue() : value < 0 ? 0 : null;
}
