using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>An action on an employee.</summary>
public abstract class EmployeeFsmBaseAction : PeopleFsmBaseAction
{
    /// <summary>Null for any other person, and once the state is left.</summary>
    protected EmployeeController? Employee => HasPerson ? Person as EmployeeController : null;
}
