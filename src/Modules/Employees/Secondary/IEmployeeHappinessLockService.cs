namespace Brantol.Kes.Modules.Employees.Secondary;

/// <summary>Lets the game hold everyone's happiness still.</summary>
public interface IEmployeeHappinessLockService
{
    bool CanLoseHappiness();
}
