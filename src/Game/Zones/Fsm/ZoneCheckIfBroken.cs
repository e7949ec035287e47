/*
 * Branches the graph on the zone model's broken flag, sending one of two events and changing
 * nothing in the zone.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Asks whether the zone is broken.</summary>
public sealed class ZoneCheckIfBroken : ZoneFsmBaseAction
{
    public GraphEvent brokenEvent;
    public GraphEvent notBrokenEvent;

    protected override void OnEnterInternal() => Send(Zone.Model.Broken ? brokenEvent : notBrokenEvent);
}
