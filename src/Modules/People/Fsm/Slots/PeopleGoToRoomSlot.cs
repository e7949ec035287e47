using Brantol.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Walks to a random slot of a random built zone. Its state waits for NAVIGATION_COMPLETED.</summary>
public class PeopleGoToRoomSlot : PeopleRoomSlotBaseAction
{
    protected override void OnEnterInternal()
    {
        if (!SetTargetZone(zone => IsSearchedZone(zone) && zone.IsBuilt)) Send(onSlotNotFound);
    }

    /// <summary>Sets out for one of the zones that pass a filter. False when none has a matching slot.</summary>
    protected bool SetTargetZone(Func<ZoneController, bool> filter)
    {
        if (PickMatchingSlot(Pick(ZonesSystem.Find(zone => filter(zone) && HasMatchingSlot(zone)))) is not { } slot) return false;

        GoTo(slot);
        return true;
    }
}
