/*
 * Reacts to a hire by refreshing the unbuilt zones whose parent is built. Which manager was hired
 * plays no part in choosing them.
 */
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Managers;

/// <summary>Builds the zones that were waiting for a manager.</summary>
public sealed class ManagerEventsListener : IManagerEventsListener
{
    [Inject] private readonly IZonesSystem _zones = null!;

    public void OnManagerHired(ManagerStaticModel manager)
    {
        foreach (var zone in _zones.Find<KesZoneController>(zone => !zone.IsBuilt && zone.IsParentBuilt))
        {
            zone.RefreshManagerBuilding();
        }
    }
}
