/*
 * Chooses a starting place and returns the matching event, which the base class sends. The
 * tutorial's flags come first, then the employee's own state, tested from top to bottom. Placing
 * is left to the helpers of the base class, except that an employee who should not be seen is
 * moved out of the scene.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Slots;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Places an employee by its assignment, its shift and its show, or where the tutorial wants it.</summary>
public sealed class EmployeeSpawn : EmployeeSpawnBaseAction
{
    /// <summary>Both flags are cleared once either is used.</summary>
    public Var<bool> forceAtReception = new();

    public Var<bool> forceAtMakeup = new();
    public GraphEvent spawnAtHomeEvent;
    public GraphEvent spawnAtReceptionEvent;
    public GraphEvent spawnAtMakeupEvent;
    public GraphEvent showOnAirEvent;
    public GraphEvent notAssigned;

    protected override GraphEvent Place()
    {
        var (atReception, atMakeup) = (forceAtReception.Value, forceAtMakeup.Value);
        // Cleared before either is acted on, so a forced place holds for one spawn. If both were
        // set, reception wins and the make-up request is dropped as well.
        forceAtReception.Value = forceAtMakeup.Value = false;
        if (atReception) return PlaceAtReception(spawnAtReceptionEvent);
        if (atMakeup) return PlaceIn("MakeupRoom", KesSlotType.EntryRoomPoint, spawnAtMakeupEvent);

        // The order matters. A striker is put at reception even outside the shift, and a show
        // already on air sends the employee to the rest room even if the schedule would still call
        // for the show entry.
        return Employee switch
        {
            null or { Show: null } or { AssociatedZone: null } => PlaceOutside(notAssigned),
            { Model.IsOnStrike: true } => PlaceAtReception(EmployeeController.START_STRIKE_EVENT),
            { Schedule.IsWithinShift: false } => PlaceOutside(spawnAtHomeEvent),
            { Show.IsOnAir: true } => PlaceInRestRoom(showOnAirEvent),
            { ShowSchedule.IsOnSchedule: true } => PlaceAtShowEntry(),
            _ => PlaceInRestRoom(spawnAtRestroomEvent),
        };
    }

    private GraphEvent PlaceAtReception(GraphEvent result) => PlaceIn("Reception", KesSlotType.EntryRoomPoint, result);

    private GraphEvent PlaceOutside(GraphEvent result)
    {
        Person.MoveOutOfScene();
        return result;
    }
}
