namespace Brantol.Zones.Fsm;

/// <summary>Marks a slot's person as having arrived.</summary>
public sealed class ZoneReachSlot : ZoneSlotAction
{
    protected override void OnEnterInternal()
    {
        if (FindSlot() is { } slot) slot.OnPersonReachesSlot();
        else Log.Error(UnableTo("reach"));
    }
}
