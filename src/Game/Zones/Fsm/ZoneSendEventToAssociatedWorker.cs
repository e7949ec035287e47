using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Sends an event to the zone's worker, if it has one.</summary>
public sealed class ZoneSendEventToAssociatedWorker : ZoneFsmBaseAction
{
    public Var<string> eventId = new();

    protected override void OnEnterInternal() => Zone.Workers.WorkerAssociated?.SendEvent(eventId.Value);
}
