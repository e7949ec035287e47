/*
 * Filters rooms by fill percentage, then ranks those left by their dirt load; with none left the
 * result is null and the not-found event is sent.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Rooms;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Finds the dirtiest built room that needs cleaning and is not on air.</summary>
public sealed class PeopleFindDirtyRoom : PeopleFindWorkBaseAction
{
    public GraphEvent onRoomFoundEvent;
    public GraphEvent onRoomNotFoundEvent;

    protected override void OnEnterInternal() => Report(
        ZonesSystem.Find<RoomController>(NeedsCleaning).MaxBy(static room => room.Model.DirtLoad),
        onRoomFoundEvent,
        onRoomNotFoundEvent);

    /// <summary>
    /// With no city loaded the limit is null and the comparison false, so no room qualifies.
    /// </summary>
    private bool NeedsCleaning(RoomController room) =>
        room.RoomDirt.GetFillPercent() >= City?.roomClearPercent && room.IsBuilt && !IsOnAir(room) && HasRoomToWork(room);
}
