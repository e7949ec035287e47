namespace Brantol.Kes.Game.Currency;

/// <summary>Hears when the hourly balance may have changed.</summary>
public interface IKesCurrencyBalanceEventsListener
{
    void OnBalanceChanged(double balance);
}
