using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Walks to one slot of one zone. Its state waits for NAVIGATION_COMPLETED.</summary>
public sealed class PeopleGoToSpecificSlot : PeopleSlotBaseAction
{
    public Var<int> slotIndex = new();

    protected override void OnEnterInternal()
    {
        if (ZonesSystem.Find(zoneId.Value)?.Slots.FindSlot(slotIndex.Value) is { } slot) GoTo(slot);
        else Send(onSlotNotFound);
    }
}
