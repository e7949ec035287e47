/*
 * Applies one change to the show's whole crew. This class finds the employees and leaves out those
 * who cannot play the state, and each subclass says in Change what is done to the rest.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Changes an animation state on each of the show's employees who has it.</summary>
public abstract class ShowAllEmployeesAction : ShowFsmBaseAction
{
    public Var<string> animationStateName = new();
    public GraphEvent employeesNotFoundEvent;

    protected sealed override void OnEnterInternal()
    {
        var employees = GetEmployees();
        // No return is needed, since the loop below has nothing to visit.
        if (employees.Count == 0) Send(employeesNotFoundEvent);
        foreach (var employee in employees.Where(employee => CanPlay(employee, animationStateName))) Change(employee);
    }

    protected abstract void Change(EmployeeController employee);
}
