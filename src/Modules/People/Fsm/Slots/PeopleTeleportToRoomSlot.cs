namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Puts a person at a random slot of the first zone that has one, built or not.</summary>
public sealed class PeopleTeleportToRoomSlot : PeopleRoomSlotBaseAction
{
    protected override void OnEnterInternal()
    {
        if (PickMatchingSlot(ZonesSystem.FindFirst(zone => IsSearchedZone(zone) && HasMatchingSlot(zone))) is not { } slot)
        {
            Send(onSlotNotFound);
            return;
        }

        if (lockSlot.Value) Person.Slot.LockSlot(slot);
        RememberSlot(slot);
        TeleportTo(slot);
    }
}
