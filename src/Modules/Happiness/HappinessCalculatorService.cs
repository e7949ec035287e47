/*
 * Turns situations into signed happiness amounts from a balance that Initialize fetches. Before
 * that, after Dispose, or when the provider has no such balance, the getters return 0. The flat
 * ones pass on or negate a single field, while the others also weigh room stars, zone level or
 * dirt. Results are only returned, so the caller has to apply them.
 */
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Happiness.Primary;
using Brantol.Kes.Modules.Happiness.Secondary;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Happiness;

/// <summary>Prices what happens to employees from one balance record.</summary>
public sealed class HappinessCalculatorService : IHappinessCalculatorService
{
    public const string DEFAULT_BALANCE_ID = "HAPPINESS_0";

    [Inject] private readonly IHappinessBalanceStaticModelProvider _balanceProvider = null!;
    [Inject] private readonly IHappinessExternalDataProvider _externalData = null!;

    private HappinessBalanceStaticModel? _balance;

    public void Initialize() => _balance = _balanceProvider.GetBalance(DEFAULT_BALANCE_ID);

    public void Dispose() => _balance = null;

    /// <summary>
    /// The minus binds tighter than ??, so a missing balance stays null through the negation and
    /// then becomes 0.
    /// </summary>
    public float GetUnpaidPenalty(EmployeeController employee) => -_balance?.unpaidPenalty ?? 0;

    public float GetQueueClosePenalty(EmployeeController employee) => -_balance?.queueClosePenalty ?? 0;

    public float GetShowWorkPenalty(EmployeeController employee) => -_balance?.showWorkPenalty ?? 0;

    public float GetHomeRecoverBonus(EmployeeController employee) => _balance?.homeRecoverBonus ?? 0;

    public float GetDressingRoomsFullPenalty(EmployeeController employee) =>
        _balance is null || employee.DressingRoom.AreCurrentDressingRoomStarsEnough() ? 0 : -_balance.dressingRoomsFullPenalty;

    public float GetDressingRoomUseBonus(EmployeeController employee)
    {
        if (_balance is null) return 0;

        // A card level of 4 in a 2-star room costs twice dressingRoomStarPenalty. Without a room
        // the stars are not enough above level 1, but the difference is 0 and so is the result.
        return employee.DressingRoom.AreCurrentDressingRoomStarsEnough()
            ? _balance.dressingRoomUseBonus
            : -_balance.dressingRoomStarPenalty * employee.DressingRoom.GetStarDifferenceWithCurrentDressingRoom();
    }

    public float GetZoneUseBonus(EmployeeController employee, KesZoneController zone)
    {
        if (_balance is null) return 0;

        var bonus = zone is MachineController ? _balance.machineUseBonus : _balance.zoneUseBonus;
        // Level 1 leaves the bonus as it is; with a multiplier of 0.1, level 3 gives 1.2 times the
        // bonus.
        return bonus * (_balance.zoneLevelMultiplier * (zone.Model.Level - 1) + 1);
    }

    public float GetRoomDirtPenalty(RoomController? room)
    {
        if (_balance is null || room is null) return 0;

        var fill = room.RoomDirt.GetFillPercent();
        var threshold = _externalData.GetMinimumDirtPercentToAffectHappiness();
        if (fill < threshold) return 0;

        // The penalty grows from the minimum at the threshold to the maximum at a full room: with
        // a threshold of 0.5, a fill of 0.75 lands halfway between them.
        return -Maths.Lerp(_balance.dirtMinPenalty, _balance.dirtMaxPenalty, Maths.InverseLerp(threshold, 1, fill));
    }
}
