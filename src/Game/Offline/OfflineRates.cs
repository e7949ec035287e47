using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.Offline;

/// <summary>The arithmetic of offline earnings. Each slice of an absence counts in whole game hours.</summary>
public sealed record OfflineRates(Func<int, int> ToGameHours, float VideoMultiplier, float PlainMultiplier)
{
    private const int HoursInDay = 24;

    /// <summary>Marketing and shows, less the salaries, which no multiplier raises. It may be negative.</summary>
    public double CalculateStudioIncome(CitySummaryPersistentModel summary, OfflineSlices away)
    {
        var perHour = summary.marketingIncomeByHour + summary.showsSummary.Values.Sum(CalculateShowIncomePerHour);
        var hours = ToGameHours(away.VideoSeconds) + ToGameHours(away.RestSeconds);
        return perHour * CalculateMultipliedHours(away) - summary.salaryExpensesByHour * hours;
    }

    public double CalculateBoughtShowIncome(double dayIncome, float secondsLeft, OfflineSlices away) =>
        dayIncome / HoursInDay * CalculateMultipliedHours(away.First((int)secondsLeft));

    // The mark of a canceled emission holds the show's whole value, and is no gain.
    private static double CalculateShowIncomePerHour(ShowIncomeSummary show) =>
        show.theoricValue + show.modifiers.Where(each => each.Key != ShowIncomeSummary.CANCELED_ID).Sum(each => each.Value);

    private double CalculateMultipliedHours(OfflineSlices away) =>
        ToGameHours(away.VideoSeconds) * (double)VideoMultiplier + ToGameHours(away.RestSeconds) * (double)PlainMultiplier;
}
