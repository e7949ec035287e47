using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Asks whether an employee's show is about to start or running.</summary>
public sealed class PeopleCheckIfShowStartsSoon : PeopleCheckBaseAction
{
    protected override bool Check() => Person is EmployeeController { ShowSchedule.IsOnSchedule: true };
}
