/*
 * Wraps the plain currency controller so that movements of money carry a tag and reach the
 * listener, which hears of them afterwards, with the new total. Gems and queries are handed
 * straight through.
 */
using Brantol.Currency;
using Brantol.Kes.Modules.Currency;

namespace Brantol.Kes.Game.Currency;

/// <summary>Moves the city's money, and reports each movement with its tag.</summary>
public sealed class KesCurrencyController : IKesCurrencyController
{
    [Inject] private readonly ICurrencyController _currency = null!;
    [Inject] private readonly IKesCurrencyEventsListener _listener = null!;

    /// <summary>
    /// The showAlert flag reaches the listener as its animate argument and has no effect on the
    /// amount.
    /// </summary>
    public void AddMoneyWithTag(double amount, string tag, bool showAlert = true)
    {
        _currency.AddMoney(amount);
        _listener.OnMoneyAddedWithTag(amount, GetMoney(), tag, showAlert);
    }

    public bool SpendMoneyWithTag(double amount, string tag, bool showAlert = true)
    {
        // After a refused payment the listener hears nothing.
        if (!_currency.SpendMoney(amount)) return false;

        _listener.OnMoneySpentWithTag(amount, GetMoney(), tag, showAlert);
        return true;
    }

    public void AddPremiumResource(int amount) => _currency.AddPremiumResource(amount);

    public bool CanAffordMoneyPrice(double amount) => _currency.CanAffordMoneyPrice(amount);

    public double GetMoney() => _currency.GetMoney();

    public double GetAccumulatedMoney() => _currency.GetAccumulatedMoney();
}
