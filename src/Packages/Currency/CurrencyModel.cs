namespace Brantol.Currency;

/// <summary>The player's money and its running totals.</summary>
public class CurrencyModel
{
    public double Money { get; set; }

    /// <summary>Held aside by the game; the module only stores it.</summary>
    public double MoneyPending { get; set; }

    /// <summary>Everything added since the last reset.</summary>
    public double AccumulatedMoney { get; set; }

    /// <summary>Everything ever added.</summary>
    public double LifetimeMoney { get; set; }
}
