using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Asks whether an employee has a dressing room in this city.</summary>
public sealed class EmployeeHasDressingRoom : PeopleCheckBaseAction
{
    protected override bool Check() => Person is EmployeeController { DressingRoom.AssociatedRoom: not null };
}
