using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Modules.Save;

/// <summary>A city's economy per game hour, for when it is not the loaded one.</summary>
public sealed class CitySummaryPersistentModel
{
    public Dictionary<string, ShowIncomeSummary> showsSummary = [];

    /// <summary>Exactly 0 marks a record without a real summary.</summary>
    public double marketingIncomeByHour;

    public double salaryExpensesByHour;

    // Never filled, but stored files have the key.
    public List<string>? controls;

    public double hourlyIncome;
    public double hourlyIncomeWithVideoBonus;
    public float totalShare;
}
