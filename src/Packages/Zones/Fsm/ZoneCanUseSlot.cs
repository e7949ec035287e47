using Brantol.Engine.Graphs;

namespace Brantol.Zones.Fsm;

/// <summary>Asks whether a slot's person, and those of the slots it depends on, have arrived.</summary>
public sealed class ZoneCanUseSlot : ZoneSlotAction
{
    public GraphEvent yesEvent;
    public GraphEvent noEvent;

    protected override void OnEnterInternal() => Send(FindSlot() is { CanStartUsing: true } ? yesEvent : noEvent);
}
