namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Walks to a slot of any built zone that stands directly in a given room.</summary>
public sealed class PeopleGoToAnyZoneInsideRoom : PeopleGoToRoomSlot
{
    protected override void OnEnterInternal()
    {
        if (!SetTargetZone(zone => zone.Hierarchy.ParentZone is { } room && IsSearchedZone(room) && zone.IsBuilt))
            Send(onSlotNotFound);
    }
}
