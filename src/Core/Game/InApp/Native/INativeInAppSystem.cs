namespace Brantol.Core.InApp;

/// <summary>The store's catalogue, and one store purchase at a time.</summary>
public interface INativeInAppSystem
{
    InAppSettings settings { get; }
    IReadOnlyDictionary<string, NativeInApp> nativeInApps { get; }
    bool areNativeInAppsLoaded { get; }
    PURCHASE_RESULT lastPurchaseResult { get; }
    string receipt { get; }
    string signature { get; }
    IReadOnlyList<string> Skus { get; }

    /// <summary>What the last successful purchase delivered.</summary>
    NativePurchase? LastPurchase { get; }

    /// <summary>What the store has delivered and nobody has closed.</summary>
    IReadOnlyList<NativePurchase> OpenPurchases { get; }

    /// <summary>The catalogue fills on a later frame.</summary>
    void Initialize();

    void RequestInAppsData();
    void Purchase(string sku, OnPurchase newPurchaseCallback);

    /// <summary>Tells the store that a purchase has been honoured. Until then the store delivers it again.</summary>
    void Close(NativePurchase purchase);
}

/// <summary>A paid product, with the proof that the server wants.</summary>
public sealed record NativePurchase(string TransactionId, string Sku, string Receipt, string Signature)
{
    // The generated text would put the receipt into any log that prints the record.
    public override string ToString() => Sku;
}
