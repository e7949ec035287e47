using Brantol.Kes.Modules.Parking;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Primary;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.City;

/// <summary>Keeps a vehicle on every built parking slot of a city.</summary>
public sealed class CityVehiclesSubController(CityController city, IVehiclesSystem vehiclesSystem, IZonesSystem zones)
{
    private const string ReporterSlotType = "ReporterParkingSlot";

    private readonly OrderedMap<int, VehicleController> _vehiclesInCity = new();

    public CityController City => city;

    public void Tick(float deltaTime)
    {
        foreach (var vehicle in _vehiclesInCity.Values) vehicle.Tick(deltaTime);
    }

    public void CreateVehicles()
    {
        foreach (var zone in FindBuiltSlots()) CreateVehicle(zone);
    }

    public void CreateVehicle(ZoneParkingSlotController zone)
    {
        if (zone.Slots.FindSlots(slot => slot.IsFree) is not [{ View: { } spot }, ..])
        {
            Log.Error($"Parking Slot {zone.Model.Id} does not have free slots to spawn a vehicle inside");
            return;
        }

        var type = zone.Model.Template.zoneType == ReporterSlotType ? KesVehicleType.ReporterVehicle : KesVehicleType.Car;
        var vehicle = vehiclesSystem.Create(type.ToString());
        if (vehicle.SpawnInWorld() is null)
        {
            vehiclesSystem.Remove(vehicle.Model.Id);
            return;
        }

        _vehiclesInCity[vehicle.Model.Id] = vehicle;
        vehicle.Navigation.Teleport(spot.Position, spot.Rotation);
        zone.AssignVehicle(vehicle);
    }

    /// <summary>For a zone that has reached a level: a parking place gets its vehicle, if it has none yet.</summary>
    public void EnsureVehicle(KesZoneController zone)
    {
        if (zone is ZoneParkingSlotController slot && slot.GetVehicle() is null) CreateVehicle(slot);
    }

    public void DestroyVehicles()
    {
        // When the whole game is disposed the zones have gone already, so they cannot be asked for their vehicles.
        foreach (var zone in FindBuiltSlots()) zone.RemoveCurrentVehicle();
        foreach (var (id, _) in _vehiclesInCity) vehiclesSystem.Remove(id);
        _vehiclesInCity.Clear();
    }

    public VehicleController? Find(int id) => _vehiclesInCity.GetValueOrDefault(id);

    public List<VehicleController> Find(Func<VehicleController, bool> filter) => [.. _vehiclesInCity.Values.Where(filter)];

    private List<ZoneParkingSlotController> FindBuiltSlots() => zones.Find<ZoneParkingSlotController>(zone => zone.IsBuilt);

    public sealed class Factory : Factory<CityController, CityVehiclesSubController>;
}
