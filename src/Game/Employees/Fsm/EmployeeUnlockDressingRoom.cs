using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Marks the end of a visit to a dressing room. The room stays the employee's, so there is nothing to undo.</summary>
public sealed class EmployeeUnlockDressingRoom : EmployeeFsmBaseAction
{
    public Var<string> dressingRoomId = new();
    public GraphEvent onRoomNotFoundEvent;

    protected override void OnEnterInternal() { }
}
