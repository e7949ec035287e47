using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Stats;

namespace Brantol.Kes.Game.Stats;

/// <summary>
/// Sums the global stats of the stars who work on shows. It is asked at every job and walk, so it allocates nothing.
/// </summary>
public sealed class GlobalStatsService(KesGameStaticModel staticModel) : IGlobalStatsService
{
    [Inject] private readonly EmployeesSystem _employees = null!;

    public float GetGlobalEffectBonus(string effect)
    {
        var bonus = 0f;
        foreach (var stat in staticModel.stats.Values)
        {
            if (stat.effects?.Contains(effect) != true) continue;

            foreach (var employee in _employees.All)
            {
                if (employee.IsAssignedToShow) bonus += employee.Stats.GetGlobalStatBonusForCurrentStarLevel(stat.id);
            }
        }

        return bonus;
    }
}
