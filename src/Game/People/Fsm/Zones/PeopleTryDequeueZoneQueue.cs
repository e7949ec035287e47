/*
 * Takes one person from the zone's queue on entry and sends onSuccess, or onFailed when the queue
 * is empty or Dequeue yields nobody. An unknown zone logs an error and sends neither.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Calls the next person out of a zone's queue.</summary>
public sealed class PeopleTryDequeueZoneQueue : PeopleFsmBaseAction
{
    public Var<string> zoneId = new();
    public GraphEvent onSuccess;
    public GraphEvent onFailed;

    protected override void OnEnterInternal()
    {
        if (FindZone(zoneId.Value) is not { } zone) Log.Error($"Failed to find zone {zoneId} to start job.");
        else Send(zone.Queue.Length > 0 && zone.Queue.Dequeue() is not null ? onSuccess : onFailed);
    }
}
