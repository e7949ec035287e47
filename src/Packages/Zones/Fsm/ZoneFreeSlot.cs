/*
 * Frees the slot when the lookup finds one, and otherwise logs a message and carries on.
 */
namespace Brantol.Zones.Fsm;

/// <summary>Gives a slot up.</summary>
public sealed class ZoneFreeSlot : ZoneSlotAction
{
    protected override void OnEnterInternal()
    {
        if (FindSlot() is { } slot) slot.Free();
        else Log.Info($"#Fsm# {UnableTo("free")}");
    }
}
