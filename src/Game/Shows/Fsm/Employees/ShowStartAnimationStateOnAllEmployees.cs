using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state on for the whole crew.</summary>
public sealed class ShowStartAnimationStateOnAllEmployees : ShowAllEmployeesAction
{
    protected override void Change(EmployeeController employee) => employee.Animation.EnableState(animationStateName);
}
