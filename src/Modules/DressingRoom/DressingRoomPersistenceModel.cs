using Brantol.Kes.Modules.Rooms;

namespace Brantol.Kes.Modules.DressingRoom;

/// <summary>The saved state of a dressing room. Who has the room is kept in that employee's record.</summary>
public sealed class DressingRoomPersistenceModel : RoomPersistentModel
{
    public DressingRoomPersistenceModel() { }

    public DressingRoomPersistenceModel(DressingRoomModel model) : base(model) { }
}
