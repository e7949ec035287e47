namespace Brantol.Kes.Modules.Vehicles.Primary;

/// <summary>Every vehicle in the world.</summary>
public interface IVehiclesSystem
{
    void Initialize();
    void Dispose();
    void Tick(float deltaTime);

    /// <summary>Makes a vehicle that has no view yet, from the name of a <see cref="KesVehicleType"/>.</summary>
    VehicleController Create(string type);

    void Remove(int id);
    VehicleController? Find(int id);
    List<VehicleController> Find(Func<VehicleController, bool> predicate);
}
