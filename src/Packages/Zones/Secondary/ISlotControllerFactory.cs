namespace Brantol.Zones.Secondary;

/// <summary>Makes the slots of a zone.</summary>
public interface ISlotControllerFactory
{
    SlotController? Create(ZoneController ownerZone, SlotModel model);
}
