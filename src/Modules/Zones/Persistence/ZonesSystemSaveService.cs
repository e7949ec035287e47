using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Rooms;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Keeps a record for every zone that is built or being built.</summary>
public sealed class ZonesSystemSaveService(
    IZonesSystem zonesSystem,
    KesZonePersistenceService plainZones,
    RoomPersistenceService rooms,
    MachinePersistenceService machines)
    : IZonesSystemSaveService
{
    public Dictionary<string, KesZonePersistentModel> Save() =>
        zonesSystem.Find<KesZoneController>(zone => zone.IsBuilt || zone.Build.IsBuilding)
            .ToDictionary(zone => zone.Model.Id, zone => ServiceFor(zone).Save(zone));

    public void Load(IReadOnlyDictionary<string, KesZonePersistentModel> entries)
    {
        List<KesZoneController> loaded = [];
        foreach (var zone in zonesSystem.All.OfType<KesZoneController>())
        {
            if (!zone.IsParentBuilt || entries.GetValueOrDefault(zone.Model.Id) is not { } entry) continue;

            ServiceFor(zone).Load(zone, entry);
            loaded.Add(zone);
        }

        // Workers come last, because they take up posts in children, which load after their parents.
        loaded.ForEach(KesZonePersistenceService.LoadWorkers);
    }

    // Dressing rooms count as rooms here: stored games hold them as room records.
    private KesZonePersistenceService ServiceFor(KesZoneController zone) => zone switch
    {
        RoomController => rooms,
        MachineController => machines,
        _ => plainZones,
    };
}
