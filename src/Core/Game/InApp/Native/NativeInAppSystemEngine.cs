/*
 * Carries purchases between the game and the store service. Initialize connects, then hands this
 * object to the service as its listener, and the service answers on a later frame through the
 * IStoreListener methods. Loaded products go to SetCatalogue, and DoPurchase asks only for an sku
 * found in nativeInApps, with lastPurchaseResult recording how that stands. A paid transaction is
 * read into a NativePurchase for OnDelivered, and stays open at the service until Close.
 */
using Brantol.Analytics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brantol.Core.InApp;

/// <summary>Joins the store system to the purchasing service, and reads the service's receipts.</summary>
public sealed class NativeInAppSystemEngine : NativeInAppSystem, IStoreListener
{
    [Inject] private readonly IStoreService _service = null!;

    public override void Initialize()
    {
        base.Initialize();
        _service.Connect(error =>
        {
            // A failed connection is only logged and the store is initialized all the same; a
            // failure there arrives separately through OnInitializeFailed.
            if (error is not null) Log.Warning("#IAP# Error initializing Engine services: " + error);
            _service.Initialize(this);
        });
    }

    public override void Close(NativePurchase purchase)
    {
        base.Close(purchase);
        // Until this call the transaction stays open, and the service would deliver it again after
        // the next Initialize or a Purchase of the same product.
        _service.CloseTransaction(purchase.TransactionId);
    }

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        Debug.Log("Setting native in apps with products = " + string.Join(", ", products.Select(product => product.Id)));
        SetCatalogue(products.Select(product => new NativeInApp(
            product.Id, product.Title, product.Description, product.PriceText, "", product.CurrencyCode, (float)product.Price)));
        TellSceneListener(listener => listener.OnNativeInAppInitialized());
    }

    public void OnInitializeFailed(StoreFailure reason)
    {
        Analytics.SendEvent(new ErrorEvent("INAPP_SYSTEM_INIT_FAILED", ErrorEvent.ESeverity.Critical,
            $"Native InApp Engine system failed to initialize.\nReason: {reason}"));
        TellSceneListener(listener => listener.OnNativeInAppInitializeFailed());
    }

    public void ProcessPurchase(StoreTransaction transaction)
    {
        var purchase = Read(transaction);
        if (purchase is null)
        {
            // No later delivery would read any better.
            Log.Error($"#IAP# The receipt for {transaction.ProductId} cannot be read.");
            _service.CloseTransaction(transaction.Id);
        }

        OnDelivered(transaction.ProductId, purchase);
    }

    public void OnPurchaseFailed(string productId, StoreFailure reason)
    {
        var isCancel = reason is StoreFailure.UserCancelled or StoreFailure.PaymentDeclined;
        lastPurchaseResult = isCancel ? PURCHASE_RESULT.CANCEL : PURCHASE_RESULT.ERROR;
        Analytics.SendEvent(isCancel
            ? new ErrorEvent("PURCHASE_CANCELED", ErrorEvent.ESeverity.Debug, $"{productId} purchase canceled by the user.")
            : new ErrorEvent("Purchase failed", ErrorEvent.ESeverity.Error, $"{productId} purchase failed with error {reason}"));
    }

    protected override void DoPurchase(string sku)
    {
        if (nativeInApps.ContainsKey(sku))
        {
            lastPurchaseResult = PURCHASE_RESULT.IN_PROCESS;
            _service.Purchase(sku);
        }
        else
        {
            Log.Error($"Failed to purchase product with ID {sku}. No product with that ID.");
            lastPurchaseResult = PURCHASE_RESULT.ERROR;
        }
    }

    /// <summary>
    /// The receipt is JSON whose Payload entry is text that may itself be JSON. A payload of
    /// {"json":"A","signature":"B"} gives A and B, while the plain text abc gives abc with an empty
    /// signature. Without a Payload the result is null.
    /// </summary>
    private static NativePurchase? Read(StoreTransaction transaction)
    {
        if (Entry(transaction.Receipt, "Payload") is not { } payload) return null;

        return new(transaction.Id, transaction.ProductId, Entry(payload, "json") ?? payload, Entry(payload, "signature") ?? "");
    }

    /// <summary>
    /// Gives null when the text is not a JSON object, or when the entry is missing or JSON null. An
    /// entry that is itself an object comes back as its JSON text.
    /// </summary>
    private static string? Entry(string json, string name)
    {
        try
        {
            return JObject.Parse(json)[name] is { Type: not JTokenType.Null } entry ? entry.ToString() : null;
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }

    private static void TellSceneListener(Action<INativeInAppEventsListener> tell)
    {
        if (Scenes.Active.Root.GetInChildren<INativeInAppEventsListener>() is { } listener) Runtime.Guard(listener, tell);
    }
}
