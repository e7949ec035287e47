/*
 * Searches the zones for a built dressing room associated with this person and writes its id to
 * outputId. If there is none, it sends onRoomNotFoundEvent and leaves outputId as it was.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.DressingRoom;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Finds the built dressing room that belongs to an employee.</summary>
public sealed class EmployeeLockDressingRoom : EmployeeFsmBaseAction
{
    public Var<string> outputId = new();
    public GraphEvent onRoomNotFoundEvent;

    protected override void OnEnterInternal()
    {
        if (ZonesSystem.FindFirst<DressingRoomController>(IsOwnRoom) is { } room) outputId.Value = room.Model.Id;
        else Send(onRoomNotFoundEvent);
    }

    private bool IsOwnRoom(DressingRoomController room) => room.Model.AssociatedEmployee == Person.Model.Id && room.IsBuilt;
}
