using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.DressingRooms;

/// <summary>A dressing room that takes the star named in its record by itself, from another room if need be.</summary>
public sealed class AutoAssignDressingRoomController(DressingRoomModel model) : DressingRoomController(model)
{
    // Off until the game starts, so that loading assigns nobody.
    private bool _autoAssignEnabled;

    public override void Initialize()
    {
        _autoAssignEnabled = false;
        base.Initialize();
    }

    public void EnableAutoAssign()
    {
        _autoAssignEnabled = true;
        TryAutoAssign();
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        TryAutoAssign();
    }

    private void TryAutoAssign()
    {
        if (!_autoAssignEnabled || !IsBuilt || GetAssociatedEmployee() is not null) return;

        if (EmployeesSystem.FindFirst(employee => employee.Model.Template.id == Model.Template.workerId) is { } star)
            EmployeesSystem.AssociateEmployeeToDressingRoom(star, this);
    }

    public new sealed class Factory : Factory<DressingRoomModel, AutoAssignDressingRoomController>;
}
