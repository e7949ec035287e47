namespace Brantol.RPG.Stats;

/// <summary>The layers of a stat, each built on the one before.</summary>
public enum EStatValueType
{
    Character,
    Equipped,
    Modified,
}
