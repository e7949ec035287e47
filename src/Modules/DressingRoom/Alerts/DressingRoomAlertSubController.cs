using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Modules.DressingRoom.Alerts;

/// <summary>Raises a bubble over an empty dressing room while a working host or actor has none.</summary>
public sealed class DressingRoomAlertSubController(
    DressingRoomController room, EmployeesSystem employees, IAlertViewsPool viewsPool, IDressingRoomAlertLockService alertLock)
{
    public const string ALERT_POOL_ID = "DressingRoomAlert";

    private readonly ZoneAlert _alert = new(room, viewsPool, ALERT_POOL_ID);

    private bool IsWanted => room is { IsBuilt: true } && alertLock.CanShowAlerts() && room.GetAssociatedEmployee() is null
        && employees.Find(NeedsRoom).Count > 0;

    public void Dispose() => _alert.Dispose();

    public void RefreshAlerts()
    {
        if (IsWanted) ShowAlert(DressingRoomAlertType.MissingHost);
        else HideAlert();
    }

    public void ShowAlert(DressingRoomAlertType alertType) => _alert.Show((int)alertType);

    public void HideAlert() => _alert.Hide();

    private static bool NeedsRoom(EmployeeController employee) =>
        employee is { Model.Template.workerType: "Host" or "Actor", Show: not null, DressingRoom.AssociatedRoom: null };

    public sealed class Factory : Factory<DressingRoomController, DressingRoomAlertSubController>;
}
