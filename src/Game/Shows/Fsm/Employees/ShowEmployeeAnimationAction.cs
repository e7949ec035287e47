using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;
using Brantol.People.Secondary;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>
/// Has an employee play an animation state, and reports a one-shot's end to whichever state the graph is in by
/// then.
/// </summary>
public abstract class ShowEmployeeAnimationAction : ShowSpotEmployeeAction
{
    public Var<string> animationStateName = new();
    public Var<bool> isOneShot = new();
    public Var<bool> disableAutomatically = new();
    public GraphEvent animationFinishedEvent;

    /// <summary>One for each performance, since the graph may come back here for somebody else before it is over.</summary>
    protected sealed class Performance(ShowEmployeeAnimationAction action, EmployeeController employee)
        : IPeopleAnimationEventsListener
    {
        private readonly string _state = action.animationStateName;

        public void Start() => employee.Animation.EnableState(_state, this);

        public void OnAnimationFinished()
        {
            if (!action.isOneShot.Value) return;

            if (action.disableAutomatically.Value && _state is not "" && !employee.IsDisposed)
                employee.Animation.DisableState(_state);
            action.Send(action.animationFinishedEvent);
        }
    }
}
