/*
 * Follows a slot's link to the person there and sends the named event. The view's dependency is
 * tested before LinkedSlot, so that a slot without a link and a link that leads to no slot log
 * different errors.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Sends an event to the person in a linked slot.</summary>
public sealed class PeopleSendEventToPeopleInLinkedSlot : PeopleLinkedSlotBaseAction
{
    public Var<string> eventNameToSend = new();

    protected override void OnEnterInternal()
    {
        if (FindSlot(zoneId.Value, slotId.Value) is not { } slot) Log.Error($"No slot {slotId} found in zone {zoneId}");
        else if (slot.View?.SlotDependency is null) Log.Error($"Slot {slotId} of zone {zoneId} has no linked slot.");
        else if (slot.LinkedSlot is not { } linked) Log.Error("Unable to find slot controller for slot dependency.");
        else FindPersonIn(linked)?.SendEvent(eventNameToSend.Value);
    }
}
