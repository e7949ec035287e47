/*
 * Selects employees by the show id stored in their own model, so the result follows that
 * assignment and not their position.
 */
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.Shows;

/// <summary>Finds a show's employees.</summary>
internal static class ShowStaff
{
    public static List<EmployeeController> FindInShow(this EmployeesSystem employees, ShowController show) =>
        employees.Find(employee => employee.Model.AssociatedShowId == show.Model.Id);
}
