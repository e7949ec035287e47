/*
 * Follows the slot's link and stores the id of the slot it leads to. Without a zone, slot or link,
 * the stored id keeps its earlier value and the other event is sent.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Zones.Fsm;

/// <summary>Finds the slot that a slot depends on.</summary>
public sealed class ZoneGetLinkedSlotId : ZoneSlotAction
{
    public Var<int> storeLinkedSlotId = new();
    public GraphEvent onLinkedSlotEvent;
    public GraphEvent onNoLinkedSlotEvent;

    protected override void OnEnterInternal()
    {
        var linked = FindLinkedSlot(zoneId.Value, slotId.Value);
        if (linked is not null) storeLinkedSlotId.Value = linked.Model.Id;
        Send(linked is null ? onNoLinkedSlotEvent : onLinkedSlotEvent);
    }
}
