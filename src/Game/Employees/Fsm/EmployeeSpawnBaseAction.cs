/*
 * Calls Place once on entry and sends the event it returns. Subclasses choose the place, and the
 * helpers here find a slot, remember it and teleport the person there.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Slots;
using Brantol.Zones;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>An action that puts a newly started employee where it would be at this hour.</summary>
public abstract class EmployeeSpawnBaseAction : EmployeeFsmBaseAction
{
    private const float Scatter = 2;

    public GraphEvent spawnAtRestroomEvent;
    public GraphEvent spawnAtShowEntryEvent;

    protected sealed override void OnEnterInternal() => Send(Place());

    /// <summary>Places the employee and returns the event that tells where.</summary>
    protected abstract GraphEvent Place();

    protected GraphEvent PlaceInRestRoom(GraphEvent result) => PlaceIn("RestRoom", KesSlotType.ForWandering, result);

    protected GraphEvent PlaceAtShowEntry()
    {
        // Without a show or a usable slot nobody is moved, yet the event is still returned.
        PlaceNear(PickShowEntry(Employee?.Show, KesSlotType.EmployeesEntryPoint));
        return spawnAtShowEntryEvent;
    }

    protected GraphEvent PlaceIn(string zoneType, KesSlotType slotType, GraphEvent result)
    {
        // A zone of the right type but without such a slot is passed over, so the search goes on
        // to the next one.
        var zone = ZonesSystem.FindFirst(each => IsOfType(each, zoneType) && each.Slots.FindSlot(slotType) is not null);
        if (zone is not null) PlaceNear(Pick(zone.Slots.FindSlots(slotType)));
        return result;
    }

    private void PlaceNear(SlotController? slot)
    {
        if (slot?.View is not { } point) return;

        RememberSlot(slot);
        // The height is zeroed before scaling, so the offset stays level and reaches at most 2
        // units from the slot, which keeps arrivals from piling up on one point.
        Person.Navigation.Teleport(point.Position + Rng.InsideUnitSphere() with { Y = 0 } * Scatter, point.Rotation);
        Person.View?.Show();
    }
}
