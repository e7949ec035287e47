using Brantol.Zones;

namespace Brantol.Kes.Modules.Vehicles;

/// <summary>A point on a vehicle, such as where passengers step off a bus.</summary>
public sealed class VehicleSlotView : SlotView
{
    public VehicleSlotType SlotType { get; init; }
    public bool IsRequiredForShow { get; init; }

    public override int Type => (int)SlotType;
}
