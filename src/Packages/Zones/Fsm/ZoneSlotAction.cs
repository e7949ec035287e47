/*
 * Reads both ids from the graph variables at each call, so the lookup and the failure message use
 * the values of that moment.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Zones.Fsm;

/// <summary>An action on one slot of one zone.</summary>
public abstract class ZoneSlotAction : ZoneFsmBaseAction
{
    public Var<string> zoneId = new();
    public Var<int> slotId = new();

    protected SlotController? FindSlot() => FindSlot(zoneId.Value, slotId.Value);

    protected string UnableTo(string verb) =>
        $"Unable to {verb} slot {slotId.Value}. No slot found with that id in zone {zoneId.Value}";
}
