/*
 * Carries staff changes to its implementers; hiring and zone changes pass the employee concerned,
 * while firing passes none.
 */
namespace Brantol.Kes.Modules.Employees.Secondary;

/// <summary>Hears every change to the staff.</summary>
public interface IEmployeesEventsListener
{
    void OnEmployeeHired(EmployeeController employee);

    void OnEmployeeFired();

    void OnEmployeeAssociatedToZone(EmployeeController employee);

    void OnEmployeeFreeFromZone(EmployeeController employee);
}
