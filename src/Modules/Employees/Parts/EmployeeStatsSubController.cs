/*
 * Works out an employee's bonuses from its model at the current card level. The profit, happiness,
 * clean and repair getters pass their stat id to one shared method, which adds a spot bonus when
 * the employee has an associated zone. The global bonus is a separate lookup that leaves the spot
 * out.
 */
namespace Brantol.Kes.Modules.Employees;

/// <summary>What an employee adds, in percent, at its star level and on its current spot.</summary>
public sealed class EmployeeStatsSubController(EmployeeController employee)
{
    public const string PROFIT_STAT = "PROFIT";
    public const string HAPPINESS_STAT = "HAPPINESS";
    public const string CLEAN_STAT = "CLEAN";
    public const string REPAIR_STAT = "REPAIR";

    public EmployeeModel Model => employee.Model;

    public float GetStatBonusForCurrentStarLevel(string statId)
    {
        // With 10 from the stat and 5 for the spot's zone type the result is 15; without a zone it
        // stays 10.
        var bonus = Model.GetStatValue(statId, Model.CardLevel);
        return employee.AssociatedZone is { } spot
            ? bonus + Model.GetSpotStatValue(statId, Model.CardLevel, spot.Model.Template.zoneType)
            : bonus;
    }

    public float GetGlobalStatBonusForCurrentStarLevel(string statId) => Model.GetGlobalStatValue(statId, Model.CardLevel);

    public float GetCurrentProfitBonus() => GetStatBonusForCurrentStarLevel(PROFIT_STAT);

    public float GetCurrentHappinessBonus() => GetStatBonusForCurrentStarLevel(HAPPINESS_STAT);

    public float GetCurrentCleanProbabilityBonus() => GetStatBonusForCurrentStarLevel(CLEAN_STAT);

    public float GetCurrentRepairProbabilityBonus() => GetStatBonusForCurrentStarLevel(REPAIR_STAT);

    public sealed class Factory : Factory<EmployeeController, EmployeeStatsSubController>;
}
