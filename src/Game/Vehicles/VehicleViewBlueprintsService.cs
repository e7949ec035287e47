/*
 * Reads from the visual settings how many looks a vehicle type has, picks one at random and makes
 * the loader for them. Initialize has to run before SelectRandomBlueprintSuffix, which uses the
 * counts stored there, while CalculateBlueprintsCount asks the settings each time.
 */
using Brantol.BlueprintLoader;
using Brantol.Kes.Game.Settings;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Secondary;

namespace Brantol.Kes.Game.Vehicles;

/// <summary>Finds the vehicles' looks in the default entry of the visual settings.</summary>
public sealed class VehicleViewBlueprintsService(KesVisualSettingsInstaller visualSettings, Container injector)
    : IVehicleViewBlueprintsService
{
    private readonly Dictionary<string, int> _counts = [];
    /// <summary>
    /// Shared by the loaders that are made here.
    /// </summary>
    private readonly BlueprintShelf _shelf = new();

    public void Initialize()
    {
        // The keys are the enum's names, the same strings that VehicleView gets from
        // Type.ToString().
        foreach (var type in Enum.GetNames<KesVehicleType>()) _counts[type] = CalculateBlueprintsCount(type);
    }

    public void Dispose() => _counts.Clear();

    public BlueprintCollectionLoader? CreateBlueprintLoader(string vehicleType, Node container)
    {
        if (FindVisuals(vehicleType) is { } visuals)
        {
            return new BlueprintCollectionLoader(visuals.BlueprintsFoder, visuals.BlueprintPrefix, container, injector, _shelf);
        }

        Log.Error($"Unable to find visuals for vehicle type {vehicleType}. Failed to create BlueprintCollectionLoader.");
        return null;
    }

    /// <summary>
    /// Gives 0 when there is no default entry, or none for this type in it.
    /// </summary>
    public int CalculateBlueprintsCount(string vehicleType) => FindVisuals(vehicleType)?.BlueprintsCount ?? 0;

    /// <summary>
    /// Suffixes count from 1, hence the shift of both ends: three looks give Range(1, 4). A type
    /// without a stored count gives Range(1, 1).
    /// </summary>
    public int SelectRandomBlueprintSuffix(string vehicleType) => Rng.Range(1, _counts.GetValueOrDefault(vehicleType) + 1);

    private VehicleVisualsSetting? FindVisuals(string vehicleType) =>
        visualSettings.DefaultVisuals?.FindVehicleVisuals(VehicleUtils.ToVehicleType(vehicleType));
}
