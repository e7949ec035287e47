using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Slots;
using Brantol.Zones;

namespace Brantol.Kes.Modules.Extras.Fsm;

/// <summary>An action on a show's extra.</summary>
public abstract class ExtraPeopleFsmBaseAction : PeopleWalkBaseAction
{
    /// <summary>Null for any other person, and once the state is left.</summary>
    protected ExtraPeopleController? ExtraPerson => HasPerson ? Person as ExtraPeopleController : null;

    /// <summary>Draws the extra's way into its show room and tells the graph. Null when there is none.</summary>
    protected SlotController? ChooseShowEntry()
    {
        var type = ExtraPerson is SpectatorController ? KesSlotType.SpectatorsEntryPoint : KesSlotType.EntryRoomPoint;
        var slot = PickShowEntry(ExtraPerson?.Show, type);
        if (slot is not null) RememberSlot(slot);
        return slot;
    }
}
