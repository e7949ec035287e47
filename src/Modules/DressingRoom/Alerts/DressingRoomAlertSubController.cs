/*
 * Decides whether a dressing room shows its one alert, by testing the room, the alert lock and the
 * staff on each refresh. Nothing here watches for changes, so RefreshAlerts must be called again
 * after a pairing changes.
 */
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Employees;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.DressingRoom.Alerts;

/// <summary>Raises a bubble over an empty dressing room while a working host or actor has none.</summary>
public sealed class DressingRoomAlertSubController(
    DressingRoomController room, EmployeesSystem employees, IAlertViewsPool viewsPool, IDressingRoomAlertLockService alertLock)
    : RoomAlertSubController(room, viewsPool, "DressingRoomAlert")
{
    private readonly DressingRoomController _room = room;

    /// <summary>
    /// The search through the employees comes last and runs only when the other tests pass.
    /// </summary>
    private bool IsWanted =>
        _room.IsBuilt && alertLock.CanShowAlerts() && _room.GetAssociatedEmployee() is null
        && employees.FindFirst(NeedsRoom) is not null;

    public void RefreshAlerts()
    {
        if (IsWanted) ShowAlert((int)DressingRoomAlertType.MissingHost);
        else HideAlert();
    }

    protected override void Place(IAlertView view, ISlotView slot)
    {
        base.Place(view, slot);
        view.Rotation = slot.Rotation;
    }

    /// <summary>
    /// An employee whose show belongs to a city that is not loaded has a null Show and so does not
    /// count.
    /// </summary>
    private static bool NeedsRoom(EmployeeController employee) =>
        employee is { IsPerformer: true, Show: not null, DressingRoom.AssociatedRoom: null };

    public sealed class Factory : Factory<DressingRoomController, DressingRoomAlertSubController>;
}
