/*
 * Writes the figures under the ids in CurrencyStatisticConstants: the balance is overwritten,
 * added money is summed, and the maximum only rises.
 */
using Brantol.Statistics.Primary;
using static Brantol.Currency.CurrencyStatisticConstants;

namespace Brantol.Currency;

/// <summary>Keeps the money statistics in the statistics system.</summary>
public sealed class CurrencyStatistic(IStatisticsSystem statistics) : ICurrencyStatistic
{
    public void SetCurrentMoney(double amount) => statistics.SetDouble(CURRENT_MONEY, amount);

    public void SetMaxReachedMoney(double amount)
    {
        // With 500 stored, 300 or another 500 writes nothing.
        if (amount > statistics.GetDouble(MAX_REACH_MONEY)) statistics.SetDouble(MAX_REACH_MONEY, amount);
    }

    public void AddToAccumulatedMoney(double amount) => statistics.AddDouble(ACUMULATED_MONEY, amount);
}
