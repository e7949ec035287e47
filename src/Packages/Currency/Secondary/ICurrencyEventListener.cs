namespace Brantol.Currency;

/// <summary>Hears each movement and the total after it. The gem events come from the premium resource's provider.</summary>
public interface ICurrencyEventListener
{
    void OnMoneyAdded(double delta, double total);
    void OnMoneySpent(double delta, double total);
    void OnGemsAdded(int delta, int total);
    void OnGemsSpent(int delta, int total);
    void OnGemsSpentError(int total);
}
