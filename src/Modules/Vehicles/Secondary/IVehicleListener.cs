namespace Brantol.Kes.Modules.Vehicles.Secondary;

/// <summary>Hears a vehicle reach the end of its path.</summary>
public interface IVehicleListener
{
    void OnVehicleArrived(VehicleController vehicle);
}
