using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Slots;

/// <summary>Nothing in the studio reacts to a slot being taken or freed.</summary>
public sealed class KesSlotEventsListener : ISlotEventsListener
{
    public void OnSlotAssigned(SlotController slot) { }

    public void OnSlotFreed(SlotController slot) { }
}
