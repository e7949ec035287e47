using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.DressingRoom;

/// <summary>Saves and restores a room with its dirt.</summary>
public class RoomPersistenceService : KesZonePersistenceService
{
    public override KesZonePersistentModel Save(KesZoneController zone) =>
        zone.Model is RoomModel model ? new RoomPersistentModel(model) { buildJob = zone.Build.Save() } : base.Save(zone);

    /// <summary>A record of another kind, left from when the zone was something else, gives a clean room.</summary>
    public override void Load(KesZoneController zone, KesZonePersistentModel record)
    {
        if (zone.Model is RoomModel model && record is RoomPersistentModel room) model.DirtLoad = room.dirtLoad;
        base.Load(zone, record);
    }
}
