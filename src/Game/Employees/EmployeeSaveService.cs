/*
 * Turns an employee into a record and back. Loading copies the plain fields and then resolves the
 * saved ids of show, dressing room and zone. A show or zone found in this city becomes a real
 * link, and one that is not found is handed on as an id of another city.
 */
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Employees.Secondary;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Employees;

/// <summary>Saves an employee, and restores its show, room and spot in this city or as ids of another.</summary>
public sealed class EmployeeSaveService : IEmployeeSaveService
{
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly IZonesSystem _zonesSystem = null!;

    public EmployeePersistentModel SaveEmployeeData(EmployeeController employee) => new(employee.Model);

    public void LoadEmployeeData(EmployeeController employee, EmployeePersistentModel record)
    {
        employee.Model.IsOnStrike = record.isOnStrike;
        employee.Model.VisualId = record.visualId;
        employee.Model.NameId = record.nameId;
        // A record without a basic stat leaves the employee's present one in place, whereas the
        // three fields above are overwritten in any case.
        if (record.basicStat is { } stat) employee.Model.BasicStat = new StatModel(stat);

        // The show must come before the room, because RestoreDressingRoom reads employee.Show to
        // decide what to do with the room.
        if (!string.IsNullOrEmpty(record.associatedShowId)) RestoreShow(employee, record.associatedShowId);
        if (!string.IsNullOrEmpty(record.associatedDressingRoom)) RestoreDressingRoom(employee, record.associatedDressingRoom);
        if (!string.IsNullOrEmpty(record.associatedZoneId)) RestoreZone(employee, record.associatedZoneId);

        // Comes last, so that the schedule and the state machine start from the strike flag and
        // links set above.
        employee.RefreshSchedule();
        employee.RestartFSM();
    }

    private void RestoreShow(EmployeeController employee, string showId)
    {
        // An id that is not found counts as another city's, so the shows must be loaded before the
        // employees.
        if (_showsSystem.Find(showId) is { } show) employee.AssociateShow(show);
        else employee.AssociateShowOtherCity(showId);
    }

    // A room in another city than the show is of no use, and is dropped.
    private void RestoreDressingRoom(EmployeeController employee, string roomId)
    {
        var room = _zonesSystem.Find(roomId) as DressingRoomController;
        if (room is not null && employee.Show is not null) employee.DressingRoom.AssociateDressingRoom(room);
        else if (room is null && employee.Show is null) employee.DressingRoom.AssociateDressingRoomOtherCity(roomId);
    }

    private void RestoreZone(EmployeeController employee, string zoneId)
    {
        if (_zonesSystem.Find(zoneId) is { } zone) employee.AssociateWithZone(zone as KesZoneController);
        else employee.AssociateWithZoneOtherCity(zoneId);
    }
}
