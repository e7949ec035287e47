/*
 * Runs one search on entering the state and reports the first match, with no ranking by need,
 * unlike the searches for dirty rooms and empty machines.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Finds the first broken zone that is not on air.</summary>
public sealed class PeopleFindBrokenZone : PeopleFindWorkBaseAction
{
    public GraphEvent onZoneFoundEvent;
    public GraphEvent onZoneNotFoundEvent;

    protected override void OnEnterInternal() => Report(
        ZonesSystem.FindFirst<KesZoneController>(zone => zone.Model.Broken && !IsOnAir(zone) && HasRoomToWork(zone)),
        onZoneFoundEvent,
        onZoneNotFoundEvent);
}
