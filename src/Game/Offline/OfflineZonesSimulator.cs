using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Offline;

/// <summary>Advances the rooms that were under construction during an absence.</summary>
public sealed class OfflineZonesSimulator(IZonesSystem zones)
{
    public void Simulate(int seconds)
    {
        if (seconds <= 0) return;

        foreach (var zone in zones.Find<KesZoneController>(zone => zone.Hierarchy.Children.Count > 0 && zone.Build.IsBuilding))
        {
            zone.Build.Tick(seconds);
        }
    }
}
