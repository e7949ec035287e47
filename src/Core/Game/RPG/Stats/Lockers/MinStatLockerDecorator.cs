namespace Brantol.RPG.Stats;

/// <summary>Keeps a stat's current value from falling below a floor, and stops it at the floor itself, whatever its sign.</summary>
public sealed class MinStatLockerDecorator(IStat statBase, float minValue) : StatLockerDecorator(statBase)
{
    protected override float? LimitPassedBy(float value) => value < minValue ? minValue : null;
}
