using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>An action on the employee who works in one zone of the show's room.</summary>
public abstract class ShowSpotEmployeeAction : ShowFsmBaseAction
{
    public Var<string> spotWithEmployee = new();
    public GraphEvent employeeNotFoundEvent;

    protected sealed override void OnEnterInternal()
    {
        if (FindAssociatedEmployee(spotWithEmployee) is { } employee) Direct(employee);
        else Send(employeeNotFoundEvent);
    }

    protected abstract void Direct(EmployeeController employee);
}
