namespace Brantol.Zones.Secondary;

/// <summary>Hears slots being reserved and freed.</summary>
public interface ISlotEventsListener
{
    void OnSlotAssigned(SlotController slot);
    void OnSlotFreed(SlotController slot);
}
