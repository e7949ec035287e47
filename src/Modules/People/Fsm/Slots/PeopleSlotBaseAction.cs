using Brantol.Engine.Graphs;
using Brantol.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>An action that takes a person to a slot, and may reserve it.</summary>
public abstract class PeopleSlotBaseAction : PeopleWalkBaseAction
{
    private const float StartDelay = 0.1f;

    public Var<string> zoneId = new();
    public Var<bool> lockSlot = new();
    public GraphEvent onSlotNotFound;

    /// <summary>The walk starts a moment later, and only if the state has not been left.</summary>
    protected void GoTo(SlotController slot)
    {
        if (lockSlot.Value) Person.Slot.LockSlot(slot);
        Person.Fsm?.SetGlobalString(PeopleVariables.ZoneId, slot.OwnerZone.Model.Id);
        Person.Fsm?.SetGlobalInt(PeopleVariables.ZoneSlotId, slot.Model.Id);
        AfterPause(() => WalkTo(slot), StartDelay);
    }
}
