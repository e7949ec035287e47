using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state on for one employee, where they stand.</summary>
public sealed class ShowStartEmployeeAnimationState : ShowEmployeeAnimationAction
{
    protected override void Direct(EmployeeController employee)
    {
        if (CanPlay(employee, animationStateName)) new Performance(this, employee).Start();
    }
}
