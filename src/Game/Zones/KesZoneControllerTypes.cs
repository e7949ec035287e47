namespace Brantol.Kes.Game.Zones;

/// <summary>The values of a zone record's controller type. Any other gives a plain zone.</summary>
public static class KesZoneControllerTypes
{
    public const string Room = "Room";
    public const string DressingRoom = "DressingRoom";
    public const string AutoAssignDressingRoom = "AutoAssignDressingRoom";
    public const string Machine = "Machine";
    public const string PhoneZone = "PhoneZone";
    public const string AutoHireZone = "AutoHireZone";
    public const string SharedQueueZone = "SharedQueueZone";
    public const string ControlTable = "ControlTable";
    public const string ParkingSlot = "ParkingSlot";
    public const string ReporterZone = "ReporterZone";
    public const string ShowStore = "ShowStore";
}
