namespace Brantol.Currency;

/// <summary>Owns the premium resource.</summary>
public interface ICurrencyPremiumResourceProvider
{
    int GetActualAmount();
    void Add(int amount);
    void Spend(int amount);
}
