namespace Brantol.Currency;

/// <summary>The player's money, and a front for the premium resource, which is owned elsewhere.</summary>
public interface ICurrencyController
{
    void AddMoney(double amount);
    void AddPremiumResource(int amount);
    bool CanAffordMoneyPrice(double amount);
    bool CanAffordPremiumPrice(int amount);
    double GetAccumulatedMoney();
    double GetLifeTimeMoney();
    double GetMoney();
    double GetMoneyPending();
    int GetPremiumAmount();

    /// <summary>Must come before any operation on money.</summary>
    void Load();

    /// <summary>Zeroes all but the lifetime total, and tells nobody.</summary>
    void ResetCurrency();

    void Save();

    /// <summary>Counts as adding the whole amount, so the running totals rise by it.</summary>
    void SetMoney(double amount);

    void SetMoneyPending(double amount);
    bool SpendMoney(double amount);

    /// <summary>Reports a spend that the server has already confirmed, so it is never refused.</summary>
    bool SpendPremiumResource(int amount);
}
