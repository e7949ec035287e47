using Brantol.Kes.Modules.Rooms;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Rids a room of all its dirt.</summary>
public sealed class PeopleFinishCleaningRoom : PeopleZoneWorkBaseAction<RoomController>
{
    protected override void WorkOn(RoomController zone) => zone.RoomDirt.CleanRoom();
}
