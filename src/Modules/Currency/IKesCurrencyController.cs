namespace Brantol.Kes.Modules.Currency;

/// <summary>Moves money under a tag, the text that the header shows beside the movement.</summary>
public interface IKesCurrencyController
{
    void AddMoneyWithTag(double amount, string tag, bool showAlert = true);

    /// <summary>Changes nothing, and gives false, when there is not enough money.</summary>
    bool SpendMoneyWithTag(double amount, string tag, bool showAlert = true);

    /// <summary>Only tells the screens: the count itself changes with the server's replies.</summary>
    void AddPremiumResource(int amount);

    bool CanAffordMoneyPrice(double amount);
    double GetMoney();
    double GetAccumulatedMoney();
}
