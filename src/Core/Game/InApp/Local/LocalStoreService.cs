/*
 * Imitates a store over the game data, answering on the next frame as a real one would answer
 * later. Purchase asks the screen, and a confirmed order gets an id that is saved under the
 * product's key before the listener hears of it. The id stays until CloseTransaction deletes it,
 * so an unclosed order is delivered again by the next Initialize or Purchase. Initialize has to
 * come first, since it sets the listener and the products; before that, a purchase gets no answer.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Brantol.Core.InApp;

/// <summary>Stands in for the store. It sells the packs of the game data, and charges nothing.</summary>
public sealed class LocalStoreService(IGameStaticModel staticModel, IStoreScreen screen) : IStoreService
{
    private const string OpenOrderKey = "local_store_open_order_";

    private IStoreListener? _listener;
    private List<StoreProduct> _products = [];

    /// <summary>When set, the start and every purchase fail with it.</summary>
    public StoreFailure? Failure { get; set; }

    /// <summary>Makes the store deliver receipts that cannot be read.</summary>
    public bool GarblesReceipts { get; set; }

    public void Connect(Action<string?> onDone) => Routine.NextFrame(() => onDone(Failure?.ToString()));

    public void Initialize(IStoreListener listener) => Routine.NextFrame(() =>
    {
        _listener = listener;
        if (Failure is { } failure)
        {
            listener.OnInitializeFailed(failure);
            return;
        }

        // Packs that share a sku become one product, described by the first of them. Each listed
        // id must have a model.
        _products = [.. staticModel.InApps.Select(id => Describe(staticModel.GetInApp(id)!)).DistinctBy(product => product.Id)];
        // The catalogue goes out before the open orders, so the listener knows a product when its
        // delivery arrives.
        listener.OnInitialized(_products);
        foreach (var product in _products.Where(HasOpenOrder)) Deliver(product);
    });

    public void Purchase(string productId) => Routine.NextFrame(() =>
    {
        var product = _products.Find(product => product.Id == productId);
        // The order of the cases matters: a set Failure wins, an unknown product fails, and an
        // open order is delivered again without asking the player.
        if (Failure is { } failure) _listener?.OnPurchaseFailed(productId, failure);
        else if (product is null) _listener?.OnPurchaseFailed(productId, StoreFailure.ProductUnavailable);
        else if (HasOpenOrder(product)) Deliver(product);
        else screen.Confirm(product, isConfirmed => OnAnswer(product, isConfirmed));
    });

    public void CloseTransaction(string transactionId)
    {
        // The id does not name its product, so the saved orders are searched for it.
        if (_products.Find(each => OpenOrder(each) == transactionId) is { } sold) Preferences.Delete(OpenOrderKey + sold.Id);
    }

    private static string OpenOrder(StoreProduct product) => Preferences.GetString(OpenOrderKey + product.Id);

    private static bool HasOpenOrder(StoreProduct product) => OpenOrder(product) != "";

    private static StoreProduct Describe(InAppStaticModel pack)
    {
        // For the sku "gold_1" the title is sought under UI_GOLD_1_TITLE, and the pack's id is
        // used if there is none. A pseudoprice of 5 reads "$5.00".
        var key = "UI_" + pack.sku.ToUpperInvariant();
        decimal price = pack.pseudoprice;
        var priceText = "$" + price.ToString("F2", CultureInfo.InvariantCulture);
        return new(pack.sku, Texts.Find(key + "_TITLE") ?? pack.id, Texts.Find(key + "_DESC") ?? "", priceText, price, "USD");
    }

    private void OnAnswer(StoreProduct product, bool isConfirmed)
    {
        if (!isConfirmed)
        {
            _listener?.OnPurchaseFailed(product.Id, StoreFailure.UserCancelled);
            return;
        }

        Preferences.SetString(OpenOrderKey + product.Id, Guid.NewGuid().ToString("N"));
        Deliver(product);
    }

    private void Deliver(StoreProduct product)
    {
        var orderId = OpenOrder(product);
        // The order is a string inside the payload, which is a string inside the receipt, so a
        // reader has to parse three times.
        var json = JsonConvert.SerializeObject(new { orderId, productId = product.Id });

        // There is no payment to vouch for, so nothing is signed.
        var receipt = JsonConvert.SerializeObject(new { Payload = JsonConvert.SerializeObject(new { json, signature = "" }) });
        // Without its opening brace the receipt is no longer valid JSON.
        _listener?.ProcessPurchase(new StoreTransaction(orderId, product.Id, GarblesReceipts ? receipt[1..] : receipt));
    }
}
