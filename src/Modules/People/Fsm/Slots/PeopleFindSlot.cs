using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Finds the first or a random slot of a zone, free or not.</summary>
public sealed class PeopleFindSlot : PeopleFsmBaseAction
{
    public Var<string> zoneId = new();

    /// <summary>Unknown stands for any type.</summary>
    public KesSlotType slotType;

    public Var<bool> selectRandom = new();
    public Var<int> storeSlotIndex = new();
    public GraphEvent onSlotFoundEvent;
    public GraphEvent onNoSlotFoundEvent;

    protected override void OnEnterInternal()
    {
        var slot = RequireZone<KesZoneController>(zoneId.Value) is { } zone
            ? Pick(slotType == KesSlotType.Unknown ? zone.Slots.Slots : zone.Slots.FindSlots(slotType), selectRandom.Value)
            : null;

        if (slot is not null) storeSlotIndex.Value = slot.Model.Id;
        Send(slot is null ? onNoSlotFoundEvent : onSlotFoundEvent);
    }
}
