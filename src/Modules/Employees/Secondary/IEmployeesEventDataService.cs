namespace Brantol.Kes.Modules.Employees.Secondary;

/// <summary>What the staff needs to know about the event city.</summary>
public interface IEmployeesEventDataService
{
    bool IsOnCityEvent { get; }

    bool IsEventActive { get; }

    bool ShouldLoadEventData { get; }
}
