/*
 * On entry, finds a room by id or by type, compares its dirt with the given fraction, sends one of
 * four events and finishes at once.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Rooms.Fsm.FsmActions;

/// <summary>Compares the dirt of a built room, or of the room in which a built zone stands, with a fraction.</summary>
public sealed class CompareRoomDirt : GraphAction
{
    public eSearchMode searchMode;
    public Var<string> roomType = new();
    public Var<string> roomId = new();
    public Var<float> dirtPercent = new();
    public GraphEvent equalDirtEvent;
    public GraphEvent lowerDirtEvent;
    public GraphEvent higherDirtEvent;
    public GraphEvent roomNotFoundEvent;

    [Inject] private readonly IZonesSystem _zonesSystem = null!;

    /// <summary>Which of the two inputs names the zone.</summary>
    public enum eSearchMode
    {
        ByRoomId,
        ByRoomType,
    }

    protected override void OnEnter()
    {
        // A room that matches comes first. Failing that, the first matching zone stands for its
        // parent, and a parent that is no room leaves null.
        var room = _zonesSystem.FindFirst<RoomController>(IsWanted)
                   ?? _zonesSystem.FindFirst<KesZoneController>(IsWanted)?.ParentZone as RoomController;

        // A fill of 0.3 against 0.5 compares below zero and sends lowerDirtEvent. Equality is
        // exact, with no tolerance, and a missing room makes the whole expression null.
        Send(room?.RoomDirt.GetFillPercent().CompareTo(dirtPercent.Value) switch
        {
            null => roomNotFoundEvent,
            < 0 => lowerDirtEvent,
            > 0 => higherDirtEvent,
            0 => equalDirtEvent,
        });
        Finish();
    }

    /// <summary>
    /// Only the input that searchMode picks is read. Zones not yet built never match.
    /// </summary>
    private bool IsWanted(KesZoneController zone) =>
        (searchMode == eSearchMode.ByRoomId ? zone.Model.Id == roomId.Value : zone.Model.Template.zoneType == roomType.Value)
        && zone.IsBuilt;
}
