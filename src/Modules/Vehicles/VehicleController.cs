/*
 * Ties a vehicle's model, which stays for the vehicle's whole life, to a view that it holds only
 * between SpawnInWorld and DespawnFromWorld. Initialize must run first, because it creates the
 * Navigation and Parking sub-controllers that the other methods use. Both get this controller and
 * read its state when they need it, so Navigation follows the view as it comes and goes. The state
 * machine belongs to the view, and Tick therefore does nothing while there is none.
 */
using Brantol.FSM;
using Brantol.Kes.Modules.Vehicles.Secondary;
using Brantol.Walk;

namespace Brantol.Kes.Modules.Vehicles;

/// <summary>A car, van or bus, which borrows a pooled view while it is in the world.</summary>
public sealed class VehicleController(
    VehicleModel model,
    IVehicleViewsPool viewsPool,
    VehicleNavigationSubController.Factory navigationFactory,
    VehicleParkingSubController.Factory parkingFactory)
{
    public const string VehicleIdVariable = "VehicleId";

    public VehicleModel Model { get; } = model;
    public IVehicleView? View { get; private set; }
    public VehicleNavigationSubController Navigation { get; private set; } = null!;
    public VehicleParkingSubController Parking { get; private set; } = null!;

    public IFsm? Fsm => View?.Fsm;
    public bool IsFree => Model.GroupId == 0;

    public void Initialize()
    {
        Navigation = navigationFactory.Create(this);
        Parking = parkingFactory.Create(this);
    }

    public void Dispose()
    {
        DespawnFromWorld();
        Parking.Dispose();
    }

    public void Tick(float deltaTime) => Fsm?.Tick(deltaTime);

    public IVehicleView? SpawnInWorld()
    {
        if (View is null)
        {
            if ((View = viewsPool.Spawn(Model.Type)) is null)
            {
                Log.Error($"Unable to spawn view for vehicle {Model.Type}");
                return null;
            }

            View.Initialize();
            // The id is set before the state machine is enabled, so it is in place from the start.
            Fsm?.SetInt(VehicleIdVariable, Model.Id);
            Fsm?.Enable();
        }

        OnViewBinded(View);
        return View;
    }

    public void DespawnFromWorld()
    {
        if (View is not { } view) return;

        // Unbinding comes before the pool takes the view back, so that this vehicle's listener and
        // tweens do not stay on a view that is up for lending.
        OnViewUnbinded(view);
        viewsPool.Despawn(view);
        View = null;
    }

    /// <summary>Drives from the path's first point. Removing the vehicle at the end is up to the vehicle listener.</summary>
    public void PlaceInPathWithAutoremove(
        IReadOnlyList<Vector3> path, INavigationEventsListener? listener, IVehicleListener? vehicleListener)
    {
        if (SpawnInWorld() is null) return;

        // The path needs at least one point. A vehicle that is already in the world is moved there
        // too.
        Navigation.Teleport(path[0], Quaternion.Identity);
        Navigation.AddExternalListener(listener, vehicleListener);
        Navigation.MoveThrough(path);
    }

    public void OnViewBinded(IVehicleView view) => Navigation.BindView(view);

    public void OnViewUnbinded(IVehicleView view) => Navigation.UnbindView(view);

    public sealed class Factory : Factory<VehicleModel, VehicleController>;
}
