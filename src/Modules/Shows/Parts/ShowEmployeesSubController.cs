/*
 * Records which employees belong to one show, keyed by person id so that nobody is listed twice.
 * Adding and removing change this map alone, not the employee, and their result tells whether the
 * map changed.
 */
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Modules.Shows;

/// <summary>The employees assigned to a show, by person id.</summary>
public sealed class ShowEmployeesSubController(ShowController show)
{
    public ShowController Show => show;
    public OrderedMap<int, EmployeeController> AssociatedEmployees { get; } = new();
    public int EmployeesCount => AssociatedEmployees.Count;

    /// <summary>
    /// Forgets the employees without disposing of them.
    /// </summary>
    public void Dispose() => AssociatedEmployees.Clear();

    public EmployeeController? Find(int id) => AssociatedEmployees.GetValueOrDefault(id);

    /// <summary>
    /// Returns a new list, so a caller may add or remove employees while walking through it.
    /// </summary>
    public List<EmployeeController> Find(Func<EmployeeController, bool> query) => [.. AssociatedEmployees.Values.Where(query)];

    /// <summary>
    /// If the id is already present, the earlier entry stays and the result is false.
    /// </summary>
    public bool TryAssociateEmployee(EmployeeController employee) => AssociatedEmployees.TryAdd(employee.Model.Id, employee);

    public bool TryRemoveEmployee(EmployeeController employee) => AssociatedEmployees.Remove(employee.Model.Id);

    /// <summary>Strikers are not paid.</summary>
    public double GetEmployeesHourlySalary() =>
        AssociatedEmployees.Values.Where(static employee => !employee.Model.IsOnStrike)
            .Sum(static employee => employee.CalculateHourlySalary());

    public sealed class Factory : Factory<ShowController, ShowEmployeesSubController>;
}
