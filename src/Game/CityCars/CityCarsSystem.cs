/*
 * Runs a routine that waits a random time, picks a lane and sends a car along it, until Dispose
 * stops it. Each spawned car is recorded in _vehiclesInScene, and RemoveVehicle takes it out of
 * both that set and the vehicles system.
 */
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Primary;
using Brantol.Kes.Modules.Vehicles.Secondary;

namespace Brantol.Kes.Game.CityCars;

/// <summary>The traffic that passes the station while a city is loaded.</summary>
public sealed class CityCarsSystem : IVehicleListener
{
    public const float MIN_SPAWN_DELAY = 0.5f;
    public const float MAX_SPAWN_DELAY = 3;

    [Inject] private readonly IVehiclesSystem _vehiclesSystem = null!;
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;

    private readonly OrderedSet<VehicleController> _vehiclesInScene = new();
    private readonly CityCarsPath _paths = new();
    private Routine? _spawning;

    public void Initialize()
    {
        // Ends an earlier run first, since otherwise two routines would spawn cars side by side.
        Dispose();
        _paths.Initialize();
        _spawning = Routine.Start(SpawnCars());
    }

    public void Dispose()
    {
        _spawning?.Stop();
        foreach (var car in _vehiclesInScene) RemoveVehicle(car);
        _paths.Dispose();
    }

    public void OnVehicleArrived(VehicleController vehicle) => RemoveVehicle(vehicle);

    private IEnumerable<Wait> SpawnCars()
    {
        while (true)
        {
            // The wait comes first, so even the first car takes at least half a second, and a
            // skipped turn cannot spin without a pause.
            yield return Wait.Seconds(Rng.Range(MIN_SPAWN_DELAY, MAX_SPAWN_DELAY));

            // Asked again for each car, so a strike that becomes visible closes the strike lanes
            // from the next car on.
            if (_paths.GetRandomPath(strikePathsValid: !_employeesSystem.IsAnyEmployeeOnStrikeVisible()) is not { } path)
                continue;

            var car = _vehiclesSystem.Create(nameof(KesVehicleType.Car));
            _vehiclesInScene.Add(car);
            car.PlaceInPathWithAutoremove(path.GetWaypoints(), listener: null, vehicleListener: this);
            // A car without a view is removed at once instead of waiting for its arrival.
            if (car.View is null) RemoveVehicle(car);
        }
    }

    private void RemoveVehicle(VehicleController vehicle)
    {
        _vehiclesInScene.Remove(vehicle);

        // If the vehicles were restarted meanwhile, the id may be another's by now.
        if (_vehiclesSystem.Find(vehicle.Model.Id) == vehicle) _vehiclesSystem.Remove(vehicle.Model.Id);
    }
}
