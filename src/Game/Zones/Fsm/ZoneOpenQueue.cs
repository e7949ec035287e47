namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Opens the queue that the zone serves.</summary>
public sealed class ZoneOpenQueue : ZoneFsmBaseAction
{
    protected override void OnEnterInternal() => Queue?.Open();
}
