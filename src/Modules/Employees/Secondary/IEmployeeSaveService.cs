namespace Brantol.Kes.Modules.Employees.Secondary;

/// <summary>Turns one employee into its saved record and back.</summary>
public interface IEmployeeSaveService
{
    void LoadEmployeeData(EmployeeController employee, EmployeePersistentModel record);

    EmployeePersistentModel SaveEmployeeData(EmployeeController employee);
}
