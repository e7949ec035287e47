using Brantol.Kes.Game.Employees;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state off for the whole crew but the telephonists.</summary>
public sealed class ShowStopAnimationStateOnAllEmployees : ShowAllEmployeesAction
{
    protected override void Change(EmployeeController employee)
    {
        if (employee is not PhoneEmployeeController) employee.Animation.DisableState(animationStateName);
    }
}
