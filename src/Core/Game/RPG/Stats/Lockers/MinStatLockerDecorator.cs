namespace Brantol.RPG.Stats;

/// <summary>Keeps a stat's current value from falling below a floor.</summary>
public sealed class MinStatLockerDecorator(IStat statBase, float minValue) : StatLockerDecorator(statBase)
{
    protected override float? LimitPassedBy(float value) => value < minValue ? minValue : null;
}
