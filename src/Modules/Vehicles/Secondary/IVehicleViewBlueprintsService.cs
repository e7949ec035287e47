using Brantol.BlueprintLoader;

namespace Brantol.Kes.Modules.Vehicles.Secondary;

/// <summary>Knows the looks of each type of vehicle, which are numbered from 1.</summary>
public interface IVehicleViewBlueprintsService
{
    void Initialize();
    void Dispose();
    BlueprintCollectionLoader? CreateBlueprintLoader(string vehicleType, Node container);
    int CalculateBlueprintsCount(string vehicleType);
    int SelectRandomBlueprintSuffix(string vehicleType);
}
