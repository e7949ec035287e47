namespace Brantol.Kes.Modules.Slots;

/// <summary>What a slot is for. Behaviour actions ask a zone for slots by kind.</summary>
public enum KesSlotType
{
    Unknown,
    Point,
    ForUse,
    ForInternalWorker,
    EntryRoomPoint,
    ForCleaning,
    ForRepairing,
    ForRefilling,
    ForWandering,
    ForAlert,
    ForRecordingPickup,
    ParkingSpot,
    ForReportDrop,
    ForBoxOfficeCheck,
    EmployeesEntryPoint,
    SpectatorsEntryPoint,
}
