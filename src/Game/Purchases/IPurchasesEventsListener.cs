namespace Brantol.Kes.Game.Purchases;

/// <summary>Hears of each spending of gems that the server accepts.</summary>
public interface IPurchasesEventsListener
{
    void OnSpendGemsSuccessful(PurchaseData purchaseData);
}
