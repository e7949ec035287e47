using Brantol.Kes.Modules.Parking;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>An action on one parking place.</summary>
public abstract class ParkingSlotFsmBaseAction : ZoneFsmBaseAction
{
    /// <summary>Long enough for a stopped walk to let go of the vehicle.</summary>
    protected static Wait Settling => Wait.Seconds(0.05f);

    protected ZoneParkingSlotController ParkingSlot => (ZoneParkingSlotController)Zone;
    protected ZoneParkingController? Parking => ParkingSlot.Parking;

    /// <summary>The place's vehicle while it is in the world. It may be gone after any wait.</summary>
    protected VehicleController? Vehicle => ParkingSlot.GetVehicle() is { View: not null } vehicle ? vehicle : null;

    protected sealed override bool Accepts(KesZoneController zone) => zone is ZoneParkingSlotController;

    /// <summary>Stops the vehicle, and whoever was listening hears no more of it.</summary>
    protected void HaltVehicle()
    {
        Vehicle?.Navigation.RemoveExternalListener();
        Vehicle?.Navigation.Stop();
    }

    protected void PutVehicleOnSpot()
    {
        var spot = ParkingSlot.ParkingSpotPoint;
        Vehicle?.Navigation.Teleport(spot.Position, spot.Rotation);
    }
}
