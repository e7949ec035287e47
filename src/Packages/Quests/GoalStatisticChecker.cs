using Brantol.Quests.Secondary;
using Brantol.Statistics.Primary;

namespace Brantol.Quests;

/// <summary>Measures a goal by a statistic of whichever kind has a value, saturating at the limits of an int.</summary>
public sealed class GoalStatisticChecker(IStatisticsSystem statisticsSystem) : IGoalChecker
{
    public const string Id = "CHECK_STATISTIC";

    public int GetActualValue(string parameter)
    {
        if (statisticsSystem.GetInt(parameter) is not 0 and var count) return count;

        var single = statisticsSystem.GetFloat(parameter);
        return int.CreateSaturating(single != 0 ? single : statisticsSystem.GetDouble(parameter));
    }
}
