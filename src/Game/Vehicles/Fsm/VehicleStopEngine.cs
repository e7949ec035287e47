using Brantol.Kes.Modules.Vehicles;

namespace Brantol.Kes.Game.Vehicles.FsmActions;

/// <summary>Stops a vehicle's engine, with its sound and smoke.</summary>
public sealed class VehicleStopEngine : VehicleFsmBaseAction
{
    protected override void OnEnterInternal(VehicleController vehicle) => vehicle.View?.StopEngine();
}
