/*
 * Takes one pack at a time through the store's purchase, the registration of its receipt with the
 * server, and the outcome. CommonPurchase blocks further requests through LastPurchaseResult,
 * Register sends the receipt, and Finish turns the call into a result and lifts the block. A
 * failure before the server is asked travels in a call that is never sent, so callers handle one
 * kind of answer. RegisterOpenPurchases sends leftover deliveries through the same Register, but
 * leaves LastPurchaseResult alone.
 */
using brantol;
using Brantol.Analytics;
using Brantol.Core.Server.Calls;

namespace Brantol.Core.InApp;

/// <summary>Runs the purchase of a pack from the store's till to the server's books.</summary>
public sealed class InAppSystem : Component, IInAppSystem
{
    /// <summary>
    /// Written into an unsent call, and read back by Finish to tell this outcome from an error.
    /// </summary>
    public const int CanceledResult = -1;
    public const int UnavailableResult = -2;

    private const string RedeliveryContext = "REDELIVERY";

    [Inject] private readonly INativeInAppSystem _store = null!;
    [Inject] private readonly IGameStaticModel _staticModel = null!;
    [Inject] private readonly IAnalyticsProvider _analytics = null!;
    [Inject] private readonly RestartManager _restartManager = null!;
    [Inject] private readonly CallFactory _callFactory = null!;

    public event Action<InAppStaticModel>? Settling;

    public PURCHASE_RESULT LastPurchaseResult { get; private set; }
    public InAppStaticModel? InApp { get; private set; }

    /// <summary>A desktop has no advertising id, so its model stands in, as on a phone that limits tracking.</summary>
    public static string GetIDFA() => App.Device.Model;

    public static string GetIDFV() => App.Device.Id;

    /// <summary>
    /// Overwrites IN_PROCESS as well, so the next purchase is accepted.
    /// </summary>
    public void Initialize() => LastPurchaseResult = PURCHASE_RESULT.SUCCESS;

    /// <summary>
    /// The callback can read LastPurchaseResult because Finish sets it before it calls onEnd.
    /// </summary>
    public void Purchase(InAppStaticModel inApp, string context, OnPurchase purchaseFinishedAction) =>
        CommonPurchase(inApp, context, _ => purchaseFinishedAction(LastPurchaseResult));

    public void Purchase(InAppStaticModel inApp, string context, OnPurchaseEnds onPurchaseEnds) =>
        CommonPurchase(inApp, context, onPurchaseEnds);

    public void RegisterOpenPurchases(Action<InAppStaticModel, CallInApp> onRegistered)
    {
        // The delivery of a purchase under way may already be among the open ones, and would be
        // registered twice.
        if (LastPurchaseResult == PURCHASE_RESULT.IN_PROCESS) return;

        foreach (var purchase in _store.OpenPurchases)
        {
            // The first pack with the sku is taken. A purchase without a pack or a catalogue entry
            // is skipped and stays open.
            var pack = _staticModel.InApps.Select(_staticModel.GetInApp).FirstOrDefault(each => each?.sku == purchase.Sku);
            if (pack is null || !_store.nativeInApps.TryGetValue(purchase.Sku, out var product)) continue;

            Register(pack, product, purchase, RedeliveryContext, call =>
            {
                if (call.IsOk) onRegistered(pack, call);
            });
        }
    }

    private void CommonPurchase(InAppStaticModel pack, string context, OnPurchaseEnds onEnd)
    {
        if (LastPurchaseResult == PURCHASE_RESULT.IN_PROCESS) return;

        InApp = pack;
        // Without a catalogue entry the purchase ends at once in ERROR, before the inactivity
        // check is switched off or a checkout is reported. The callback then runs inside this
        // call.
        if (!_store.areNativeInAppsLoaded || !_store.nativeInApps.TryGetValue(pack.sku, out var product))
        {
            Finish(UnsentCall(PURCHASE_RESULT.ERROR), onEnd);
            return;
        }

        // Set before the store is called, so that a request made meanwhile is turned away. It
        // holds through the server call too, until Finish.
        LastPurchaseResult = PURCHASE_RESULT.IN_PROCESS;
        _restartManager.isInactivityCheckDisabled = true;
        _analytics.SendEvent(new CheckoutInitiatedEvent(pack.code, pack.id, product.priceValue, product.currencyCode));
        _store.Purchase(pack.sku, OnPurchaseFinished);

        void OnPurchaseFinished(PURCHASE_RESULT result)
        {
            // LastPurchase is not null here, since OnDelivered sets it in the same step as
            // SUCCESS.
            if (result != PURCHASE_RESULT.SUCCESS) Finish(UnsentCall(result), onEnd);
            else Register(pack, product, _store.LastPurchase!, context, call => Finish(call, onEnd));
        }
    }

    private CallInApp UnsentCall(PURCHASE_RESULT storeResult)
    {
        var call = _callFactory.Create<CallInApp>();
        call.result = storeResult switch
        {
            PURCHASE_RESULT.PURCHASING_UNAVAILABLE => UnavailableResult,
            PURCHASE_RESULT.CANCEL => CanceledResult,
            _ => (int)CallBase.eResult.RESULT_CALL_ERROR,
        };
        return call;
    }

    private void Register(
        InAppStaticModel pack, NativeInApp product, NativePurchase purchase, string context, OnPurchaseEnds onEnd)
    {
        var call = _callFactory.Create<CallInApp>();
        call.inApp = pack.id;
        call.Receipt = purchase.Receipt;
        call.DescribeProduct(pack, product);
        // An empty signature leaves Key as the factory made it.
        if (purchase.Signature != "") call.Key = purchase.Signature;
        call.Call(
            _ =>
            {
                // Comes before onEnd, so that a callback which buys the same sku again does not
                // find the old purchase still open.
                Settle();
                ReportPurchase(pack, product, purchase, context);
                onEnd(call);
            },
            _ =>
            {
                // The server has seen this receipt or will never take it. After any other failure the store delivers it again.
                if (call.errorCode == ErrorCodes.BadParameters) Settle();
                onEnd(call);
            });

        void Settle()
        {
            // Listeners run while the purchase is still open. If one throws, Close is not reached
            // and the store will deliver again.
            Settling?.Invoke(pack);
            _store.Close(purchase);
        }
    }

    private void Finish(CallInApp call, OnPurchaseEnds onEnd)
    {
        // The flag and the result are both updated before onEnd, so the callback may start the
        // next purchase at once. The two codes of unsent calls are matched first, and the rest is
        // judged by IsOk.
        _restartManager.isInactivityCheckDisabled = false;
        LastPurchaseResult = call.result switch
        {
            UnavailableResult => PURCHASE_RESULT.PURCHASING_UNAVAILABLE,
            CanceledResult => PURCHASE_RESULT.CANCEL,
            _ => call.IsOk ? PURCHASE_RESULT.SUCCESS : PURCHASE_RESULT.ERROR,
        };
        onEnd(call);
    }

    private void ReportPurchase(InAppStaticModel pack, NativeInApp product, NativePurchase purchase, string context)
    {
        _analytics.SendEvent(new DesignEvent(pack.id, [], [context, "InApp"]));
        _analytics.SendEvent(new BusinessEvent(
            pack.code, pack.id, product.priceValue, product.price, product.currencyCode, context, purchase.Receipt,
            purchase.Signature));
        // Slots with an amount of zero or less, or with "" or "-" as their type, are passed over:
        // 5 of "-" sends nothing.
        for (var i = 0; i < pack.GetResourcesCount(); i++)
        {
            if (pack.GetResourceAmount(i) is > 0 and var amount && pack.GetResourceType(i) is { } type and not ("" or "-"))
            {
                _analytics.SendEvent(new ResourceEvent(ResourceEvent.EType.Addition, context, pack.id, amount, type));
            }
        }
    }
}
