/*
 * Associates the slot with the person id held by the graph variable, or logs an error when the
 * lookup finds no slot.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Zones.Fsm;

/// <summary>Reserves a slot for a person.</summary>
public sealed class ZoneAssignSlot : ZoneSlotAction
{
    public Var<int> idToAssign = new();

    protected override void OnEnterInternal()
    {
        if (FindSlot() is { } slot) slot.Associate(idToAssign.Value);
        else Log.Error(UnableTo("assign"));
    }
}
