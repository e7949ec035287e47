/*
 * Keeps the sales warehouse in step with the dynamic model and takes a sale from store payment to
 * server registration. Refresh and a registered purchase both end in TakeReply, which rebuilds the
 * warehouse from the model. Purchase finds the sale there, pays through the store, and Register
 * then reports the payment to the server. Failures after the sale is found go through Fail, which
 * sets LastOperationError before the caller's callback runs, so the callback can read it.
 */
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.InApp;
using Brantol.Core.Server.Calls;

namespace Brantol.Core;

/// <summary>Fetches the player's offers, sells them through the store and registers the sales with the server.</summary>
public sealed class SalesSystem(
    CallRefreshSales.Factory refreshCalls,
    CallPurchaseSale.Factory purchaseCalls,
    SaleFactory saleFactory,
    SalesWarehouse warehouse,
    IGameDynamicModel dynamicModel,
    RestartManager restartManager,
    INativeInAppSystem store,
    SalesAnalytics analytics) : ISalesSystem
{
    public enum EError
    {
        NONE,
        NATIVE_CANCELED,
        NATIVE_ERROR,
        SERVER_ERROR,
    }

    private const string CurrentSaleKey = "CURRENT_SALE";

    public EError LastOperationError { get; private set; }
    public int LastServerErrorCode { get; private set; }

    public void Initialize() => LastOperationError = EError.NONE;

    public void Refresh(Action? onSuccess, Action? onFailure)
    {
        var call = refreshCalls.Create();
        call.Call(
            _ =>
            {
                LastServerErrorCode = call.errorCode;
                TakeReply(call.noSales);
                onSuccess?.Invoke();
            },
            _ =>
            {
                LastServerErrorCode = call.errorCode;
                onFailure?.Invoke();
            });
    }

    /// <summary>
    /// Replaces the warehouse's sales with new objects built from the model, so a sale held from
    /// before is no longer the one that Find gives. An id without a record is skipped.
    /// </summary>
    public void RefreshWarehouses()
    {
        warehouse.Clear();
        foreach (var id in dynamicModel.Sales)
        {
            if (dynamicModel.GetSale(id) is not { } record) continue;

            var sale = saleFactory.Create();
            sale.AssociateWith(record);
            warehouse.Register(id, sale);
            Assign(sale);
        }

        // Runs after the loop has registered the sales; it sets the InApp that Purchase needs.
        warehouse.ResolveAllReferences();
    }

    /// <summary>
    /// An unknown id runs onFailure alone: no analytics, and both error properties keep their
    /// earlier values.
    /// </summary>
    public void Purchase(string id, Action<CallPurchaseSale>? onSuccess, Action? onFailure)
    {
        if (warehouse.Find(id) is not { } sale)
        {
            onFailure?.Invoke();
            return;
        }

        LastServerErrorCode = 0;
        LastOperationError = EError.NONE;
        if (sale.InApp is not { } pack)
        {
            Fail(sale, EError.NATIVE_ERROR, onFailure);
            return;
        }

        // Held off while the store has control, and turned on again first in the callback,
        // whatever the result.
        restartManager.isInactivityCheckDisabled = true;
        store.Purchase(pack.sku, result =>
        {
            restartManager.isInactivityCheckDisabled = false;
            if (result == PURCHASE_RESULT.SUCCESS) Register(sale, pack, onSuccess, onFailure);
            else Fail(sale, result == PURCHASE_RESULT.CANCEL ? EError.NATIVE_CANCELED : EError.NATIVE_ERROR, onFailure);
        });
    }

    private void Register(ISale sale, InAppStaticModel pack, Action<CallPurchaseSale>? onSuccess, Action? onFailure)
    {
        var product = store.nativeInApps[pack.sku];
        // Kept in a local because the server's reply comes on a later frame, when LastPurchase may
        // be another one.
        var purchase = store.LastPurchase!;
        var call = purchaseCalls.Create();
        call.saleId = sale.Id;
        call.inApp = pack.id;
        call.DescribeProduct(pack, product);
        call.Call(
            _ =>
            {
                // Closed only once the server has accepted the sale; after a server error the
                // purchase stays open in the store.
                store.Close(purchase);
                TakeReply(call.noSales);
                LastOperationError = EError.NONE;
                analytics.OnPurchased(sale, pack, product);
                onSuccess?.Invoke(call);
            },
            _ =>
            {
                LastServerErrorCode = call.errorCode;
                Fail(sale, EError.SERVER_ERROR, onFailure);
            });
    }

    private void TakeReply(bool noSales)
    {
        if (noSales)
        {
            // The ids are copied first, as removing a sale during the loop could change the
            // collection being read.
            foreach (var id in dynamicModel.Sales.ToList()) dynamicModel.RemoveSale(id);
        }

        RefreshWarehouses();
    }

    private void Assign(ISale sale)
    {
        // A sale already stored as current is not reported to analytics again when the warehouse
        // is rebuilt.
        if (Preferences.GetString(CurrentSaleKey) == sale.Id) return;

        analytics.OnAssigned(sale);
        Preferences.SetString(CurrentSaleKey, sale.Id);
    }

    private void Fail(ISale sale, EError error, Action? onFailure)
    {
        LastOperationError = error;
        if (error == EError.NATIVE_CANCELED) analytics.OnCanceled(sale);
        else analytics.OnFailed(error);
        onFailure?.Invoke();
    }
}
