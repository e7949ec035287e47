/*
 * Ties at most one vehicle to a parking zone and keeps its look at the zone's level. AssignVehicle
 * lets go of the vehicle held and gives the new one a free spot, while RemoveCurrentVehicle undoes
 * the tie on both sides. The look is refreshed on assignment and again with the zone's own logic,
 * so a change of level reaches the vehicle through that refresh.
 */
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;

namespace Brantol.Kes.Modules.Parking;

/// <summary>One place of a parking area. It holds one vehicle, whose look follows the place's level.</summary>
public sealed class ZoneParkingSlotController(KesZoneModel model) : KesZoneController(model)
{
    public const string VISUALS_CHANGED_EVENT = "VISUALS_CHANGED";

    private VehicleController? _vehicle;

    public ZoneParkingController? Parking => ParentZone as ZoneParkingController;
    public ZoneParkingSlotView? ParkingSlotView => BaseView as ZoneParkingSlotView;

    public bool HasFreeSlot => Slots.FindSlot(KesSlotType.ParkingSpot, onlyFree: true) is not null;

    /// <summary>Where the vehicle stands; the zone itself while its look has no spot.</summary>
    public Node ParkingSpotPoint => (Slots.FindSlot(KesSlotType.ParkingSpot)?.View as KesSlotView)?.Node ?? View.Node;

    public override void Dispose()
    {
        base.Dispose();
        RemoveCurrentVehicle();
    }

    public List<SlotController> GetParkingSpotSlots(bool onlyGetFreeSlots) =>
        Slots.FindSlots(KesSlotType.ParkingSpot, onlyGetFreeSlots);

    public VehicleController? GetVehicle() => _vehicle;

    public bool IsSlotAssignedToVehicle(VehicleController vehicle) => vehicle == _vehicle;

    /// <summary>Does nothing unless a spot is free.</summary>
    public void AssignVehicle(VehicleController vehicle)
    {
        // This return comes before the removal below, so when no spot is free the current vehicle
        // keeps its place.
        if (IsSlotAssignedToVehicle(vehicle) || Slots.FindSlot(KesSlotType.ParkingSpot, onlyFree: true) is not { } spot) return;

        RemoveCurrentVehicle();
        vehicle.Parking.AssignParkingSlot(Parking, this, spot.Model.Id);
        // Set before the refresh, which reads this field and would otherwise find no vehicle.
        _vehicle = vehicle;
        RefreshVehicleVisuals();
    }

    public void RemoveCurrentVehicle()
    {
        _vehicle?.Parking.FreeSlot();
        _vehicle = null;
    }

    public void RefreshVehicleVisuals()
    {
        // An empty or unbuilt place sends no event; a vehicle without a view still does.
        if (_vehicle is null || !IsBuilt) return;

        _vehicle.View?.ShowLevel(Model.Level);
        SendEvent(VISUALS_CHANGED_EVENT);
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        RefreshVehicleVisuals();
    }

    public new sealed class Factory : Factory<KesZoneModel, ZoneParkingSlotController>;
}
