/*
 * On entering the state, works out one amount for the chosen balanceType and adds it to the
 * employee's happiness. The figures come from the happiness calculator, while this action finds
 * the zone or room that they depend on. A person who is not an employee is left alone.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Happiness.Primary;

namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Changes an employee's happiness by what a situation is worth.</summary>
public sealed class EmployeeApplyHappinessBalance : EmployeeFsmBaseAction
{
    [Inject] private readonly IHappinessCalculatorService _calculator = null!;

    public eBalanceType balanceType;

    /// <summary>The zone that was used.</summary>
    public Var<string> zoneId = new();

    /// <summary>The type of the room whose dirt is judged.</summary>
    public Var<string> roomType = new();

    /// <summary>The situations that move happiness.</summary>
    public enum eBalanceType
    {
        ShowWork,
        QueueClose,
        ZoneUse,
        HomeRecover,
        DressingRoomsFull,
        UseDressingRoom,
        CheckRoomDirt,
        CheckShowDirt,
    }

    protected override void OnEnterInternal()
    {
        // Penalties are added in the same way as bonuses, so the sign that the calculator returns
        // decides whether happiness rises or falls.
        if (Employee is { } employee) employee.Happiness.AddHappiness(CalculateAmount(employee));
    }

    /// <summary>
    /// ZoneUse has a guard: if no zone is found for zoneId, the case does not match and falls
    /// through to the last arm, which gives 0. The dirt cases have no such guard. An employee
    /// without a show, for instance, makes CheckShowDirt pass null to GetRoomDirtPenalty.
    /// </summary>
    private float CalculateAmount(EmployeeController employee) => balanceType switch
    {
        eBalanceType.ShowWork => _calculator.GetShowWorkPenalty(employee),
        eBalanceType.QueueClose => _calculator.GetQueueClosePenalty(employee),
        eBalanceType.ZoneUse when FindZone(zoneId.Value) is { } zone => _calculator.GetZoneUseBonus(employee, zone),
        eBalanceType.HomeRecover => _calculator.GetHomeRecoverBonus(employee),
        eBalanceType.DressingRoomsFull => _calculator.GetDressingRoomsFullPenalty(employee),
        eBalanceType.UseDressingRoom => _calculator.GetDressingRoomUseBonus(employee),
        eBalanceType.CheckRoomDirt => _calculator.GetRoomDirtPenalty(FindRoomOfType(roomType.Value)),
        eBalanceType.CheckShowDirt => _calculator.GetRoomDirtPenalty(employee.Show?.Room.RoomController),
        _ => 0,
    };
}
