using Brantol.Kes.Modules.Vehicles;

namespace Brantol.Kes.Modules.Roads;

/// <summary>Indexes a scene's roads.</summary>
public static class PairVehicleTypeRoadViewExtensions
{
    /// <summary>A type listed twice is a mistake in the scene, and throws.</summary>
    public static Dictionary<KesVehicleType, RoadView> ToDictionary(this IEnumerable<PairVehicleTypeRoadView> pairs) =>
        pairs.ToDictionary(pair => pair.Key, pair => pair.Value);
}
