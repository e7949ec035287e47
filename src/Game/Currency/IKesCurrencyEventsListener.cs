namespace Brantol.Kes.Game.Currency;

/// <summary>Hears of every tagged movement of money.</summary>
public interface IKesCurrencyEventsListener
{
    void OnMoneyAddedWithTag(double delta, double total, string tag, bool animate);
    void OnMoneySpentWithTag(double delta, double total, string tag, bool animate);
}
