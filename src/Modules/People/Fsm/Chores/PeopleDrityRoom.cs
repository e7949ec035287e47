using Brantol.Kes.Modules.Rooms;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Adds one use of dirt to a room, unless a tidy person spares it. Graphs use the name as it is misspelt.</summary>
public sealed class PeopleDrityRoom : PeopleZoneWorkBaseAction<RoomController>
{
    protected override void WorkOn(RoomController zone) => zone.RoomDirt.DirtyRoom(Person.CleanProbability);
}
