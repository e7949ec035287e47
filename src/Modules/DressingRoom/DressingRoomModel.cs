using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.DressingRoom;

/// <summary>The live state of a dressing room.</summary>
public sealed class DressingRoomModel(string id, KesZoneStaticModel template) : RoomModel(id, template)
{
    public const int NO_EMPLOYEE = -1;

    /// <summary>The person id of the employee who has the room.</summary>
    public int AssociatedEmployee { get; private set; } = NO_EMPLOYEE;

    public bool IsOccupied => AssociatedEmployee != NO_EMPLOYEE;

    public void AssociateEmployee(int employeeId) => AssociatedEmployee = employeeId;

    public void RemoveAssociatedEmployee() => AssociatedEmployee = NO_EMPLOYEE;

    public new sealed class Factory : Factory<string, KesZoneStaticModel, DressingRoomModel>;
}
