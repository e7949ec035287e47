using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Stops whatever the show has its employees doing.</summary>
public sealed class ShowCleanEmployeesAnimationStates : ShowCleanAnimationStatesBase<EmployeeController>
{
    protected override IReadOnlyList<EmployeeController> GetPeople() => GetEmployees();
}
