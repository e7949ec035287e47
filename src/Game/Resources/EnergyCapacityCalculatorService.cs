/*
 * Each built zone adds what its model generates at its present level. Unbuilt zones add nothing,
 * so a city without built zones has 0.
 */
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Resources;

/// <summary>Sums the energy that the built zones generate.</summary>
public sealed class EnergyCapacityCalculatorService(IZonesSystem zones) : IResourceCapacityCalculatorService
{
    public int CalculateResourceCapacity() =>
        zones.Find<KesZoneController>(zone => zone.IsBuilt).Sum(zone => zone.Model.GetEnergyGenerated(zone.Model.Level));
}
