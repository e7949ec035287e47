namespace Brantol.Kes.Modules.Employees;

/// <summary>The thirds of the happiness scale.</summary>
public enum eHappinessLevel
{
    SAD,
    NEUTRAL,
    HAPPY,
}
