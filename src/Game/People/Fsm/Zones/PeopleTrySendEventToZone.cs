using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Sends an event to a zone's graph, if it has one.</summary>
public sealed class PeopleTrySendEventToZone : PeopleFsmBaseAction
{
    public Var<string> zoneId = new();
    public Var<string> eventNameToSend = new();

    protected override void OnEnterInternal()
    {
        if (FindZone(zoneId.Value) is { } zone) zone.SendEvent(eventNameToSend.Value);
        else Log.Error($"No zone with id {zoneId} found.");
    }
}
