/*
 * Holds the money as plain fields that SetFromModel overwrites from a live model; a new value must
 * also be read back in CurrencyModelConversor.
 */
namespace Brantol.Currency;

/// <summary>The saved money and its running totals.</summary>
public class CurrencySaveModel
{
    public double money;
    public double moneyPending;
    public double accumulatedMoney;
    public double lifetimeMoney;

    public void SetFromModel(CurrencyModel model)
    {
        money = model.Money;
        moneyPending = model.MoneyPending;
        accumulatedMoney = model.AccumulatedMoney;
        lifetimeMoney = model.LifetimeMoney;
    }
}
