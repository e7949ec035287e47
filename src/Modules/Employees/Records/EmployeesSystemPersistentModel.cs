namespace Brantol.Kes.Modules.Employees;

/// <summary>The saved staff: one list for all the normal cities and one for the event city.</summary>
public sealed class EmployeesSystemPersistentModel
{
    public List<EmployeePersistentModel> hiredEmployees = [];
    public List<EmployeePersistentModel> eventEmployees = [];

    public EmployeesSystemPersistentModel() { }

    /// <summary>Shares both lists with the source.</summary>
    public EmployeesSystemPersistentModel(EmployeesSystemPersistentModel source) =>
        (hiredEmployees, eventEmployees) = (source.hiredEmployees, source.eventEmployees);
}
