/*
 * Finds the room by zone id and passes the flag on to its dirt; a zone that is no RoomController
 * is left alone.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Rooms;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Dirties a room.</summary>
public sealed class ForceDirtyRoom : TutorialAction
{
    public Var<string> zoneId = new();
    public Var<bool> totallyDirty = new();

    [Inject] private readonly IZonesSystem _zones = null!;

    protected override void Act() => (_zones.Find(zoneId.Value) as RoomController)?.RoomDirt.ForceDirtyRoom(totallyDirty);
}
