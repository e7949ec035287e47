using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Ends whatever one employee is doing at a slot.</summary>
public sealed class ShowStopCurrentEmployeeSlotAnimation : ShowSpotEmployeeAction
{
    protected override void Direct(EmployeeController employee) => employee.SlotAnimation.StopCurrentSlotAnimation();
}
