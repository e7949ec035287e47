using Brantol.Kes.Modules.Zones;
using Brantol.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.People;

/// <summary>The slot that a person has reserved.</summary>
public sealed class KesPeopleSlotSubController(KesPeopleController person, IZonesSystem zonesSystem)
{
    /// <summary>Tells a zone's graph that someone it was waiting for, or serving, has dropped everything.</summary>
    public const string PEOPLE_RESET_EVENT = "PEOPLE_RESET";

    public SlotController? CurrentLockedSlot { get; private set; }

    public void Dispose()
    {
        Abandon();

        // Slots locked earlier, and seats that a show handed out, also carry the person's id.
        foreach (var zone in zonesSystem.All)
        {
            foreach (var slot in zone.Slots.Slots) TryFreeSlot(slot);
        }
    }

    /// <summary>A slot locked before stays reserved, though forgotten here.</summary>
    public void LockSlot(SlotController slot)
    {
        if (person.IsDisposed) return;

        CurrentLockedSlot = slot;
        slot.Associate(person.Model.Id);
    }

    public void FreeCurrentSlot()
    {
        CurrentLockedSlot?.Free();
        CurrentLockedSlot = null;
    }

    /// <summary>Leaves alone a slot that someone else has taken over.</summary>
    public void TryFreeSlot(SlotController slot)
    {
        if (CurrentLockedSlot == slot) CurrentLockedSlot = null;
        if (slot.PersonId == person.Model.Id) slot.Free();
    }

    /// <summary>Gives the locked slot up and tells its zone, which it returns. Null without one.</summary>
    public ZoneController? Abandon()
    {
        if (CurrentLockedSlot is not { } slot) return null;

        TryFreeSlot(slot);
        ReportReset(slot.OwnerZone);
        return slot.OwnerZone;
    }

    public static void ReportReset(ZoneController? zone) => (zone as KesZoneController)?.SendEvent(PEOPLE_RESET_EVENT);

    public sealed class Factory : Factory<KesPeopleController, KesPeopleSlotSubController>;
}
