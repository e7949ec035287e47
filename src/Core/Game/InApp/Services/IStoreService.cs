namespace Brantol.Core.InApp;

/// <summary>The platform's purchasing service. It answers its listener on a later frame.</summary>
public interface IStoreService
{
    /// <summary>Reaches the platform's online services, and calls back with null or with what went wrong.</summary>
    void Connect(Action<string?> onDone);

    /// <summary>Loads the catalogue, and then delivers every transaction that is still open.</summary>
    void Initialize(IStoreListener listener);

    /// <summary>A product with an open transaction is delivered again, and not charged again.</summary>
    void Purchase(string productId);

    void CloseTransaction(string transactionId);
}

/// <summary>A product as the store describes it to this player.</summary>
public sealed record StoreProduct(
    string Id, string Title, string Description, string PriceText, decimal Price, string CurrencyCode);

/// <summary>A payment that the store has taken.</summary>
public sealed record StoreTransaction(string Id, string ProductId, string Receipt)
{
    // The generated text would put the receipt into any log that prints the record.
    public override string ToString() => ProductId;
}

/// <summary>Why the store did not start, or did not sell.</summary>
public enum StoreFailure
{
    Unknown,
    PurchasingUnavailable,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}
