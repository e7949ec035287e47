namespace Brantol.Frameworks.CombatLog.Systems;

/// <summary>Narrows the combat log by who began a fight.</summary>
public enum ETypeFilter
{
    None,
    Attack,
    Defense,
}
