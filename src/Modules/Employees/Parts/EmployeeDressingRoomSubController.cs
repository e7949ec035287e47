using Brantol.Kes.Modules.DressingRoom;

namespace Brantol.Kes.Modules.Employees;

/// <summary>An employee's dressing room, and whether it is good enough for a star.</summary>
public sealed class EmployeeDressingRoomSubController(EmployeeController employee)
{
    /// <summary>The room, if it is one of the loaded city.</summary>
    public DressingRoomController? AssociatedRoom { get; private set; }

    private EmployeeModel Model => employee.Model;

    public bool IsAssociatedToRoom(string dressingRoomId) => Model.AssociatedDressingRoomId == dressingRoomId;

    public void AssociateDressingRoom(DressingRoomController room)
    {
        TryRemoveAssociatedDressingRoom();
        AssociatedRoom = room;
        Model.AssociateDressingRoom(room.Model.Id);
        room.AssociateEmployee(employee);
    }

    public void AssociateDressingRoomOtherCity(string dressingRoomId)
    {
        TryRemoveAssociatedDressingRoom();
        Model.AssociateDressingRoom(dressingRoomId);
    }

    /// <summary>Gives up the room, in whichever city it is.</summary>
    public bool TryRemoveAssociatedDressingRoom()
    {
        if (AssociatedRoom is not { } room) return TryRemoveAssociatedDressingRoomOtherCity();

        AssociatedRoom = null;
        room.RemoveAssociatedEmployee();
        Model.RemoveAssociatedDressingRoom();
        return true;
    }

    public bool TryRemoveAssociatedDressingRoomOtherCity()
    {
        if (!Model.HasDressingRoom) return false;

        Model.RemoveAssociatedDressingRoom();
        return true;
    }

    public bool AreCurrentDressingRoomStarsEnough() => Model.CardLevel <= 1 || AssociatedRoom?.Stars >= Model.CardLevel;

    /// <summary>Positive when the room is too poor; zero without a room.</summary>
    public int GetStarDifferenceWithCurrentDressingRoom() => AssociatedRoom is { } room ? Model.CardLevel - room.Stars : 0;

    public sealed class Factory : Factory<EmployeeController, EmployeeDressingRoomSubController>;
}
