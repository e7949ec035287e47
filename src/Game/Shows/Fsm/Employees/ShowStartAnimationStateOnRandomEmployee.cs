/*
 * Picks one employee at random from the given spots and turns the state on. When asked to, it also
 * starts a timer that turns the state off again, which runs apart from this method.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state on for the employee of one of some spots, and may turn it off after a while.</summary>
public sealed class ShowStartAnimationStateOnRandomEmployee : ShowFsmBaseAction
{
    public Var<string>[] spotsWithEmployees = [];
    public Var<string> animationStateName = new();
    public Var<bool> stopAutomatically = new();
    public Var<float> minStopTime = new();
    public Var<float> maxStopTime = new();
    public GraphEvent employeeNotFoundEvent;

    protected override void OnEnterInternal()
    {
        // Spots without an employee drop out here, so the pick is made only among people who are
        // present.
        var candidates = spotsWithEmployees.Select(spot => FindAssociatedEmployee(spot)).OfType<EmployeeController>().ToList();
        if (candidates.Count == 0)
        {
            Send(employeeNotFoundEvent);
            return;
        }

        var employee = Rng.Pick(candidates);
        employee.Animation.EnableState(animationStateName);
        // The name and the delay are read once, now. With limits of 2 and 5 the delay is drawn
        // from that range, and a later change of the variables cannot make the timer turn off
        // another state.
        if (stopAutomatically)
            Runner.Run(StopLater(employee, animationStateName, Rng.Range(minStopTime.Value, maxStopTime.Value)));
    }

    private static IEnumerable<Wait> StopLater(EmployeeController employee, string state, float seconds)
    {
        yield return Wait.Seconds(seconds);

        // The employee may have been disposed of during the wait.
        if (!employee.IsDisposed) employee.Animation.DisableState(state);
    }
}
