using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Resources;

/// <summary>Sums the energy that the zones use. Any construction, an upgrade too, uses that of the zone's first level.</summary>
public sealed class EnergyUseCalculatorService(IZonesSystem zones) : IResourceUseCalculatorService
{
    public int CalculateResourceUsed() =>
        zones.Find<KesZoneController>(zone => zone.IsBuilt).Sum(zone => zone.Model.GetEnergyConsumed(zone.Model.Level))
        + zones.Find<KesZoneController>(zone => zone.Build.IsBuilding).Sum(zone => zone.Model.GetEnergyConsumed(1));
}
