/*
 * Sweeps the zone registry on request and has the matching zones refresh themselves, keeping no
 * state between calls. The two building refreshes share one filter, unbuilt zones under a built
 * parent. The alert refreshes pick rooms by controller type instead.
 */
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The refreshes that touch every zone of a kind.</summary>
public sealed class KesZonesService(IZonesSystem zonesSystem)
{
    public void Initialize() { }

    public void Dispose() { }

    public void RefreshBuildableZones()
    {
        foreach (var zone in FindZonesAwaitingBuild()) zone.RefreshBuildable();
    }

    public void RefreshManagerBuildings()
    {
        foreach (var zone in FindZonesAwaitingBuild()) zone.RefreshManagerBuilding();
    }

    public void RefreshDressingRoomsAlerts()
    {
        foreach (var room in zonesSystem.All.OfType<DressingRoomController>()) room.Alert.RefreshAlerts();
    }

    /// <summary>
    /// Reaches only the first store room found, and does nothing when there is none or it has no
    /// Alert.
    /// </summary>
    public void RefreshShowStoreAlerts() =>
        zonesSystem.All.OfType<ShowStoreRoomController>().FirstOrDefault()?.Alert?.RefreshAlerts();

    /// <summary>
    /// Running builds are not filtered out here, so RefreshManagerBuilding has to skip them itself.
    /// </summary>
    private List<KesZoneController> FindZonesAwaitingBuild() =>
        zonesSystem.Find<KesZoneController>(zone => !zone.IsBuilt && zone.IsParentBuilt);
}
