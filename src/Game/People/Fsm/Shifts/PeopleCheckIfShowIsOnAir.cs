using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Asks whether an employee's show is on air.</summary>
public sealed class PeopleCheckIfShowIsOnAir : PeopleCheckBaseAction
{
    protected override bool Check() => Person is EmployeeController { Show.IsOnAir: true };
}
