/*
 * Stores the person's id before sending the event, so that the graph can read it in response.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Zones.Fsm;

/// <summary>Finds the person who has a slot.</summary>
public sealed class ZoneGetSlotAssociatedId : ZoneSlotAction
{
    public Var<int> storeAssociatedId = new();
    public GraphEvent onAssociatedIdFoundEvent;
    public GraphEvent onNoAssociatedIdFoundEvent;

    protected override void OnEnterInternal()
    {
        // A missing slot takes the same branch as a free one, and the stored id keeps its earlier
        // value.
        if (FindSlot() is { IsFree: false } slot)
        {
            storeAssociatedId.Value = slot.PersonId;
            Send(onAssociatedIdFoundEvent);
        }
        else
        {
            Send(onNoAssociatedIdFoundEvent);
        }
    }
}
