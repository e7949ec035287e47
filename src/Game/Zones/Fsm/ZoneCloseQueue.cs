namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Closes the queue that the zone serves, which sends everyone in it away.</summary>
public sealed class ZoneCloseQueue : ZoneFsmBaseAction
{
    protected override void OnEnterInternal() => Queue?.Close();
}
