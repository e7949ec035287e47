using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Places an employee of the event city, who never goes home, at its coming show or else in the rest room.</summary>
public sealed class EventEmployeeSpawn : EmployeeSpawnBaseAction
{
    protected override GraphEvent Place() =>
        Employee is { Show.IsOnAir: true } or { Show: not null, ShowSchedule.IsOnSchedule: true }
            ? PlaceAtShowEntry()
            : PlaceInRestRoom(spawnAtRestroomEvent);
}
