using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Slots;
using Brantol.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>An action that takes a person to a slot of a type, in a zone named by its id or its type.</summary>
public abstract class PeopleRoomSlotBaseAction : PeopleSlotBaseAction
{
    public eSearchByEnum searchZoneBy;
    public Var<string> zoneType = new();
    public KesSlotType slotType;

    protected bool IsSearchedZone(ZoneController zone) =>
        searchZoneBy == eSearchByEnum.Type ? IsOfType(zone, zoneType.Value) : zone.Model.Id == zoneId.Value;

    protected bool HasMatchingSlot(ZoneController zone) => zone.Slots.HasSlot(Matches);

    protected SlotController? PickMatchingSlot(ZoneController? zone) => zone?.Slots.GetRandomSlot(Matches);

    private bool Matches(SlotController slot) => slot.Is(slotType) && (slot.IsFree || !lockSlot.Value);
}
