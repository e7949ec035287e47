using Brantol.Kes.Modules.Vehicles;

namespace Brantol.Kes.Game.Vehicles.FsmActions;

/// <summary>Starts a vehicle's engine, with its sound and smoke.</summary>
public sealed class VehicleStartEngine : VehicleFsmBaseAction
{
    protected override void OnEnterInternal(VehicleController vehicle) => vehicle.View?.StartEngine();
}
