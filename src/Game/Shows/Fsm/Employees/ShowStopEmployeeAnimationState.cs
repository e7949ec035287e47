using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state off for one employee.</summary>
public sealed class ShowStopEmployeeAnimationState : ShowSpotEmployeeAction
{
    public Var<string> animationStateName = new();

    protected override void Direct(EmployeeController employee) => employee.Animation.DisableState(animationStateName);
}
