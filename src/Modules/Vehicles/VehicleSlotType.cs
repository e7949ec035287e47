namespace Brantol.Kes.Modules.Vehicles;

/// <summary>What a point on a vehicle is for.</summary>
public enum VehicleSlotType
{
    DoorPoint,
}
