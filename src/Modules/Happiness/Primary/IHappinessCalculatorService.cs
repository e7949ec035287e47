using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Happiness.Primary;

/// <summary>The signed amount of happiness that a situation is worth. Zero until initialised.</summary>
public interface IHappinessCalculatorService
{
    void Initialize();

    void Dispose();

    float GetUnpaidPenalty(EmployeeController employee);

    float GetQueueClosePenalty(EmployeeController employee);

    float GetDressingRoomsFullPenalty(EmployeeController employee);

    /// <summary>A penalty when the room is too poor for the star.</summary>
    float GetDressingRoomUseBonus(EmployeeController employee);

    float GetShowWorkPenalty(EmployeeController employee);

    float GetZoneUseBonus(EmployeeController employee, KesZoneController zone);

    float GetHomeRecoverBonus(EmployeeController employee);

    float GetRoomDirtPenalty(RoomController? room);
}
