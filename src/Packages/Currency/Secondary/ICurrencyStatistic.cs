/*
 * Takes the balance after a movement, but only the added amount for the accumulated total.
 */
namespace Brantol.Currency;

/// <summary>Records the money statistics.</summary>
public interface ICurrencyStatistic
{
    void SetCurrentMoney(double amount);
    void SetMaxReachedMoney(double amount);
    void AddToAccumulatedMoney(double amount);
}
