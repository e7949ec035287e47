using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Asks whether an employee has come after the call to its show and before it went on air.</summary>
public sealed class EmployeeCheckIfArrivedOnTimeToShow : EmployeeFsmBaseAction
{
    public GraphEvent yesEvent;
    public GraphEvent noEvent;
    public GraphEvent alreadyEndedEvent;
    public GraphEvent showNotFoundEvent;

    protected override bool FinishesOnEnter => Employee?.Show is null;

    protected override void OnEnterInternal() => Send(Employee switch
    {
        null or { Show: null } => showNotFoundEvent,
        { Show.IsOnAir: true } => noEvent,
        { ShowSchedule.IsOnSchedule: true } => yesEvent,
        _ => alreadyEndedEvent,
    });
}
