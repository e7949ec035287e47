/*
 * Runs a store purchase as a routine that watches lastPurchaseResult. Purchase starts
 * WaitForPurchase, which calls DoPurchase through ForcePurchase and waits as long as the result is
 * IN_PROCESS. The derived class reports back through OnDelivered or by setting the result, and the
 * routine then tries again or calls back. Deliveries also go into the open list, asked for or not,
 * and stay there until Close. The catalogue is filled separately, through SetCatalogue.
 */
using System.Globalization;
using Brantol.Analytics;

namespace Brantol.Core.InApp;

/// <summary>Keeps the store's catalogue, and watches one purchase at a time, retrying at once when it fails.</summary>
public abstract class NativeInAppSystem : Component, INativeInAppSystem
{
    [Inject] private readonly InAppSettings _settings = null!;
    [Inject] private readonly IAnalyticsProvider _analytics = null!;
    [Inject] private readonly RestartManager _restartManager = null!;

    private readonly Dictionary<string, NativeInApp> _catalogue = [];
    private readonly List<NativePurchase> _openPurchases = [];
    private Routine? _waitRoutine;
    /// <summary>
    /// Tells an unreadable delivery from a plain failure. Both end in ERROR, but only the latter
    /// may be tried again.
    /// </summary>
    private bool _wasDelivered;
    /// <summary>
    /// Counts the attempts of the current purchase, the first included.
    /// </summary>
    private int tries;

    public InAppSettings settings => _settings;
    public IReadOnlyDictionary<string, NativeInApp> nativeInApps => _catalogue;
    public bool areNativeInAppsLoaded { get; private set; }
    public PURCHASE_RESULT lastPurchaseResult { get; protected set; }
    public NativePurchase? LastPurchase { get; private set; }
    public IReadOnlyList<NativePurchase> OpenPurchases => _openPurchases;
    public string receipt => LastPurchase?.Receipt ?? "";
    public string signature => LastPurchase?.Signature ?? "";
    public IReadOnlyList<string> Skus => [.. _catalogue.Keys];

    protected IAnalyticsProvider Analytics => _analytics;
    protected string lastPurchaseSku { get; private set; } = "";

    public virtual void Initialize()
    {
        Debug.Log("#InApp# Initialize");

        // After a restart, a purchase that was under way would take this for a failure and be tried again.
        _waitRoutine?.Stop();
        // Replaces IN_PROCESS too, which would make Purchase turn away the next request.
        lastPurchaseResult = PURCHASE_RESULT.ERROR;
    }

    public virtual void RequestInAppsData()
    {
        Debug.Log("#InApp# RequestInAppsData");
        areNativeInAppsLoaded = false;
    }

    public virtual void Purchase(string sku, OnPurchase newPurchaseCallback)
    {
        if (lastPurchaseResult == PURCHASE_RESULT.IN_PROCESS) return;

        lastPurchaseSku = sku;
        tries = 0;
        _wasDelivered = false;
        Report("Start");
        // Keeps two routines from sharing the same counter and result.
        _waitRoutine?.Stop();
        _waitRoutine = Run(WaitForPurchase(newPurchaseCallback));
    }

    public virtual void Close(NativePurchase purchase) => _openPurchases.Remove(purchase);

    /// <summary>
    /// Has to set lastPurchaseResult to IN_PROCESS while it waits for the store, since nothing here
    /// does. With an old value left in place the loop would not wait, and OnDelivered would not
    /// count the delivery as this purchase's.
    /// </summary>
    protected abstract void DoPurchase(string sku);

    protected void SetCatalogue(IEnumerable<NativeInApp> products)
    {
        // The filter does the adding: TryAdd stores a new sku and lets it through to the log,
        // while a known sku keeps its entry.
        foreach (var product in products.Where(product => _catalogue.TryAdd(product.sku, product)))
        {
            Debug.Log($"Product with sku {product.sku} id {product.sku} title {product.title} desc {product.description}"
                + $" price {product.price}");
        }

        areNativeInAppsLoaded = true;
    }

    /// <summary>Takes what the store has delivered, asked for or not. It is null when the receipt cannot be read.</summary>
    protected void OnDelivered(string sku, NativePurchase? purchase)
    {
        // Records compare by value, so a repeated delivery with the same data is listed once.
        if (purchase is not null && !_openPurchases.Contains(purchase)) _openPurchases.Add(purchase);
        // A late or unasked delivery ends here. It stays in the open list but does not settle a
        // purchase of another sku.
        if (lastPurchaseResult != PURCHASE_RESULT.IN_PROCESS || sku != lastPurchaseSku) return;

        _wasDelivered = true;
        LastPurchase = purchase ?? LastPurchase;
        lastPurchaseResult = purchase is null ? PURCHASE_RESULT.ERROR : PURCHASE_RESULT.SUCCESS;
    }

    private IEnumerable<Wait> WaitForPurchase(OnPurchase onPurchase)
    {
        // What has been delivered has been paid for, and another attempt would charge again.
        do
        {
            // With MaxPurchaseTries at 1, tries is 1 after the first failure and allows a second
            // attempt; after that it is 2 and the loop ends. A cancelled purchase is not tried
            // again.
            ForcePurchase();
            while (lastPurchaseResult == PURCHASE_RESULT.IN_PROCESS) yield return Wait.NextFrame;
        }
        while (lastPurchaseResult == PURCHASE_RESULT.ERROR && !_wasDelivered && tries <= settings.MaxPurchaseTries);

        var outcome = lastPurchaseResult switch
        {
            PURCHASE_RESULT.SUCCESS => "Success",
            PURCHASE_RESULT.CANCEL => "Canceled",
            PURCHASE_RESULT.ERROR => "Failed",
            _ => null,
        };
        // A result outside the three above, such as PURCHASING_UNAVAILABLE, sends no closing
        // event.
        if (outcome is not null) Report(outcome);

        Debug.Log($"#InApp# The purchase of {lastPurchaseSku} finished: {lastPurchaseResult}");
        Run(ResumeMinimizedCheck());
        onPurchase(lastPurchaseResult);
    }

    private void ForcePurchase()
    {
        Debug.Log("ForcePurchase productId: " + lastPurchaseSku);
        tries++;
        // Switched off before the store is called, and back on a frame after the outcome.
        _restartManager.isMinimizedCheckDisabled = true;
        Report("Try", new() { ["tries"] = tries.ToString(CultureInfo.InvariantCulture) });
        DoPurchase(lastPurchaseSku);
    }

    // The game hears that it is back from the store in the frame of the outcome.
    private IEnumerable<Wait> ResumeMinimizedCheck()
    {
        yield return Wait.NextFrame;
        // If the callback has started another purchase by now, the check stays off for it.
        _restartManager.isMinimizedCheckDisabled = lastPurchaseResult == PURCHASE_RESULT.IN_PROCESS;
    }

    /// <summary>
    /// The extras are copied and the sku is set last, so the caller's dictionary is unchanged.
    /// </summary>
    private void Report(string step, Dictionary<string, string>? extra = null) => _analytics.SendEvent(
        new DesignEvent(lastPurchaseSku, new(extra ?? []) { ["sku"] = lastPurchaseSku }, ["InApps", "Client", step]));
}
