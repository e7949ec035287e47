/*
 * Goes from the zone and slot ids to the slot, on to its linked slot and then to the person there,
 * whose graph gets the named string. A break in that chain logs an error, but a person without a
 * graph is passed over silently.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Sets a text variable of the person in a linked slot.</summary>
public sealed class PeopleSendDataToPersonInLinkedSlot : PeopleLinkedSlotBaseAction
{
    public Var<string> parameterName = new();
    public Var<string> parameterValue = new();

    protected override void OnEnterInternal()
    {
        if (FindSlot(zoneId.Value, slotId.Value) is not { } slot)
            Log.Error($"No slot with index {slotId} at zone {zoneId} found.");
        else if (slot.LinkedSlot is not { } linked)
            Log.Error("Unable to find linked slot.");
        else
            FindPersonIn(linked)?.Fsm?.SetString(parameterName.Value, parameterValue.Value);
    }
}
