using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Nests the zones as their views are nested in the scene, and shows each at its level.</summary>
public sealed class KesZoneResolver(IZonesSystem zonesSystem)
{
    public void ResolveHierarchy()
    {
        foreach (var zone in zonesSystem.All)
        {
            if (zone.BaseView?.ParentZoneView is { } parentView)
                zonesSystem.FindFirst<KesZoneController>(other => other.BaseView == parentView)?.Hierarchy.Add(zone);

            zone.ShowViewCurrentLevel();
        }
    }
}
