using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Primary;

namespace Brantol.Kes.Game.Vehicles.FsmActions;

/// <summary>An action of a vehicle's graph. It finishes at once, and does nothing for a vehicle that is gone.</summary>
public abstract class VehicleFsmBaseAction : GraphAction
{
    public Var<int> vehicleId = new();

    [Inject] private readonly IVehiclesSystem _vehiclesSystem = null!;

    protected sealed override void OnEnter()
    {
        if (_vehiclesSystem.Find(vehicleId.Value) is { } vehicle) OnEnterInternal(vehicle);
        Finish();
    }

    protected abstract void OnEnterInternal(VehicleController vehicle);
}
