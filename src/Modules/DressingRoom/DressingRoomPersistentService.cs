using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.DressingRoom;

/// <summary>Saves a dressing room under a record type of its own.</summary>
public sealed class DressingRoomPersistentService : RoomPersistenceService
{
    public override KesZonePersistentModel Save(KesZoneController zone) =>
        zone.Model is DressingRoomModel model
            ? new DressingRoomPersistenceModel(model) { buildJob = zone.Build.Save() }
            : base.Save(zone);
}
