namespace Brantol.Frameworks.CombatLog.Systems;

/// <summary>Narrows the combat log by how a fight ended.</summary>
public enum EVictoryFilter
{
    None,
    Victory,
    Defeat,
}
