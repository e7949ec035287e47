namespace Brantol.Kes.Modules.Vehicles.Secondary;

/// <summary>Lends vehicle views by the name of their type.</summary>
public interface IVehicleViewsPool
{
    void Initialize();
    void Dispose();
    IVehicleView? Spawn(string type);
    void Despawn(IVehicleView view);
}
