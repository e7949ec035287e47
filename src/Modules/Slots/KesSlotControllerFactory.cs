/*
 * Creates a slot controller when the owner is a KesZoneController; for any other zone it logs an
 * error and returns null, so callers must handle a missing slot.
 */
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Slots;

/// <summary>Makes the slots of studio zones.</summary>
public sealed class KesSlotControllerFactory(KesSlotController.Factory factory) : ISlotControllerFactory
{
    public SlotController? Create(ZoneController ownerZone, SlotModel model)
    {
        if (ownerZone is KesZoneController zone) return factory.Create(zone, model);

        Log.Error("Failed to create controller for kes slot. Onwer zone is not of kes type.");
        return null;
    }
}
