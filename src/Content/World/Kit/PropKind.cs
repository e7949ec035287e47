namespace Brantol.Kes.Content.World;

/// <summary>What a prop does as a zone, which chooses its view and its graph.</summary>
public enum PropKind
{
    Furniture,
    CrewSpot,
    ShowProp,
    Seats,
    StaffedDesk,
    BoxOffice,
    Machine,
    Seat,
    WorkStation,
    ControlTable,
    Phone,
    ParkingBay,
}
