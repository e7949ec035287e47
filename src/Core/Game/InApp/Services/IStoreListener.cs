/*
 * Receives what follows from IStoreService.Initialize and Purchase: the catalogue or a failure,
 * then transactions, even ones left open earlier.
 */
namespace Brantol.Core.InApp;

/// <summary>Hears the purchasing service.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);
    void OnInitializeFailed(StoreFailure reason);
    void ProcessPurchase(StoreTransaction transaction);
    void OnPurchaseFailed(string productId, StoreFailure reason);
}
