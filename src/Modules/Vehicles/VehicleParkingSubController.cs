/*
 * Keeps the vehicle's parking place and the slot's record of the vehicle in step, from
 * AssignParkingSlot until FreeSlot or Dispose.
 */
using Brantol.Kes.Modules.Parking;
using Brantol.Zones;

namespace Brantol.Kes.Modules.Vehicles;

/// <summary>The parking place that a vehicle holds, if any.</summary>
public sealed class VehicleParkingSubController(VehicleController vehicle)
{
    public ZoneParkingController? Parking { get; private set; }
    public ZoneParkingSlotController? ParkingSlot { get; private set; }
    public SlotController? Slot { get; private set; }

    public void Dispose() => FreeSlot();

    /// <summary>
    /// Free a held slot before assigning another, since FreeSlot releases only the one kept here.
    /// </summary>
    public void AssignParkingSlot(ZoneParkingController? parking, ZoneParkingSlotController parkingSlot, int slotIndex)
    {
        (Parking, ParkingSlot, Slot) = (parking, parkingSlot, parkingSlot.Slots.FindSlot(slotIndex));
        // Without a slot at that index nothing is claimed, though the parking place is still
        // remembered.
        Slot?.Associate(vehicle.Model.Id);
    }

    public void FreeSlot()
    {
        Slot?.Free();
        (Parking, ParkingSlot, Slot) = (null, null, null);
    }

    public sealed class Factory : Factory<VehicleController, VehicleParkingSubController>;
}
