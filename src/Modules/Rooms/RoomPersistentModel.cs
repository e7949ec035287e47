using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Rooms;

/// <summary>The saved state of a room. Stored games name this type, so it cannot be renamed or moved.</summary>
public class RoomPersistentModel : KesZonePersistentModel
{
    public float dirtLoad;

    public RoomPersistentModel() { }

    public RoomPersistentModel(RoomModel model) : base(model) => dirtLoad = model.DirtLoad;
}
