using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Asks whether an employee works in front of the cameras, and so wants make-up and a dressing room.</summary>
public sealed class EmployeeCheckIfPerformer : PeopleCheckBaseAction
{
    protected override bool Check() => Person is EmployeeController { IsPerformer: true };
}
