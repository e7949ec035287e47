namespace Brantol.Kes.Modules.Happiness.Secondary;

/// <summary>Looks happiness balances up by id.</summary>
public interface IHappinessBalanceStaticModelProvider
{
    HappinessBalanceStaticModel? GetBalance(string id);
}
