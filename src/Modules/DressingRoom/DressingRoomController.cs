/*
 * Holds a dressing room's half of a pairing: the model keeps only the employee's id, and the
 * controller is looked up in the employees system on each request. The pairing methods here do not
 * refresh the alerts; that is left to the caller. The room also owns its alert, from Initialize to
 * Dispose.
 */
using Brantol.Kes.Modules.DressingRoom.Alerts;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Rooms;

namespace Brantol.Kes.Modules.DressingRoom;

/// <summary>A room that belongs to one star. This is only the room's side: the employees system pairs the two.</summary>
public class DressingRoomController(DressingRoomModel model) : RoomController(model)
{
    /// <summary>
    /// Stars are cut down to whole numbers: a progress of 0.5 gives 1 + 2 = 3, 0.99 gives 1 + 3 =
    /// 4, and only full progress gives 5.
    /// </summary>
    private const int MaxStars = 5;

    [Inject] private readonly DressingRoomAlertSubController.Factory _alertFactory = null!;

    public override DressingRoomModel Model { get; } = model;

    public DressingRoomAlertSubController Alert { get; private set; } = null!;

    public override string Name => $"{base.Name} {Number}";

    public bool IsOccupied => Model.IsOccupied;

    /// <summary>From 1 to 5, by how far the furniture is upgraded.</summary>
    public int Stars => 1 + (int)((MaxStars - 1) * ZoneProgress);

    [Inject] protected EmployeesSystem EmployeesSystem { get; private set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        // RefreshZoneLogicInternal uses the alert without a null check, so it relies on this
        // having run.
        Alert = _alertFactory.Create(this);
    }

    public override void Dispose()
    {
        base.Dispose();
        Alert.Dispose();
    }

    public void AssociateEmployee(EmployeeController? employee)
    {
        // A null employee is logged and leaves the present pairing in place; use
        // RemoveAssociatedEmployee to clear it.
        if (employee is not null) Model.AssociateEmployee(employee.Model.Id);
        else Log.Error($"Trying to associated null employee to dressing room {Model.Id}");
    }

    public void RemoveAssociatedEmployee() => Model.RemoveAssociatedEmployee();

    public EmployeeController? GetAssociatedEmployee() => EmployeesSystem.Find(Model.AssociatedEmployee);

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        Alert.RefreshAlerts();
    }

    public new sealed class Factory : Factory<DressingRoomModel, DressingRoomController>;
}
