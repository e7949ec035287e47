namespace Brantol.Zones.Fsm;

/// <summary>Marks a slot's person as gone. The slot stays reserved.</summary>
public sealed class ZoneLeaveSlot : ZoneSlotAction
{
    protected override void OnEnterInternal()
    {
        if (FindSlot() is { } slot) slot.OnPersonLeavesSlot();
        else Log.Error(UnableTo("leave"));
    }
}
