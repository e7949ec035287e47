namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Returns the zone's look to idle.</summary>
public sealed class ZoneStopAnimation : ZoneFsmBaseAction
{
    protected override void OnEnterInternal() => Zone.Animation.PlayIdleAnimation();
}
