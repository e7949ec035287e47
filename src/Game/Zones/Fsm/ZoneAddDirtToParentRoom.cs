namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Adds one use of dirt to the room that the zone stands in.</summary>
public sealed class ZoneAddDirtToParentRoom : ZoneFsmBaseAction
{
    protected override void OnEnterInternal() => ParentRoom?.UseRoom();
}
