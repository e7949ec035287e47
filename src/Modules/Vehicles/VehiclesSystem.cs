/*
 * Owns the vehicles from Create to Remove and passes each tick on to them. Create builds a model
 * with a fresh id, wraps it in a controller and files it under that id, which Find and Remove then
 * use. Initialize must come first, as it readies the pool that vehicles borrow their views from.
 */
using Brantol.Kes.Modules.Vehicles.Primary;
using Brantol.Kes.Modules.Vehicles.Secondary;

namespace Brantol.Kes.Modules.Vehicles;

/// <summary>Keeps the vehicles in the order they were made. Callbacks may add and remove them during a tick.</summary>
public sealed class VehiclesSystem : IVehiclesSystem
{
    [Inject] private readonly VehicleModel.Factory _modelFactory = null!;
    [Inject] private readonly VehicleController.Factory _controllerFactory = null!;
    [Inject] private readonly IVehicleViewsPool _viewsPool = null!;
    [Inject] private readonly IVehicleViewBlueprintsService _blueprintsService = null!;

    private readonly OrderedMap<int, VehicleController> _vehiclesInScene = new();
    /// <summary>
    /// Holds the next id to give out: after Initialize the vehicles get 0, 1, 2 and so on, and
    /// removing one does not release its id.
    /// </summary>
    private int _lastGeneratedId;

    public void Initialize()
    {
        _lastGeneratedId = 0;
        _viewsPool.Initialize();
        _blueprintsService.Initialize();
    }

    public void Dispose()
    {
        // Vehicles go before the pool, because each hands its view back to it. The loop removes
        // from the map it walks, which OrderedMap must allow.
        foreach (var (id, _) in _vehiclesInScene) Remove(id);
        _viewsPool.Dispose();
        _blueprintsService.Dispose();
    }

    public void Tick(float deltaTime)
    {
        foreach (var vehicle in _vehiclesInScene.Values) vehicle.Tick(deltaTime);
    }

    public VehicleController Create(string type)
    {
        var vehicle = _controllerFactory.Create(_modelFactory.Create(_lastGeneratedId++, type));
        // Navigation and Parking are null until this runs, so it comes before the vehicle can be
        // found.
        vehicle.Initialize();
        _vehiclesInScene.Add(vehicle.Model.Id, vehicle);
        return vehicle;
    }

    public void Remove(int id)
    {
        // Taken off the map first, so a callback during disposal no longer finds the vehicle. An
        // unknown id is ignored.
        if (_vehiclesInScene.Remove(id, out var vehicle)) vehicle.Dispose();
    }

    public VehicleController? Find(int id) => _vehiclesInScene.GetValueOrDefault(id);

    public List<VehicleController> Find(Func<VehicleController, bool> predicate) => [.. _vehiclesInScene.Values.Where(predicate)];
}
