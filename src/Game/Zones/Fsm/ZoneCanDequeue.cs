using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Slots;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Asks whether someone is waiting and, if that is to be checked, a slot is free.</summary>
public sealed class ZoneCanDequeue : ZoneFsmBaseAction
{
    public GraphEvent yesEvent;
    public GraphEvent noEvent;
    public bool checkSlots;
    public KesSlotType slotType;

    private bool HasRoom => !checkSlots || Zone.Slots.FindSlot(slotType, onlyFree: true) is not null;

    protected override void OnEnterInternal() => Send(Queue is { Length: > 0 } && HasRoom ? yesEvent : noEvent);
}
