/*
 * Spends gems and buys store packs and gem offers, each inside the callback of the loading popup.
 * Every path out of such a callback goes through Respond, which hides the popup and hangs the
 * caller's answer on the end of that hiding. Gem spending also goes through the journal, which
 * opens an order before the server call and closes it after the caller's success response. The
 * remaining methods look up prices, gems and offers without touching the popup.
 */
using Brantol.Core;
using Brantol.Core.InApp;
using Brantol.Core.InGame;
using Brantol.Core.Server.Calls;
using Brantol.Currency;
using Brantol.Engine.Tweening;
using Brantol.Goals.Primary;
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Game.UI.Popups.Common;
using Brantol.Kes.Modules.Goals;
using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.Purchases;

/// <summary>Runs each purchase behind the loading popup, and answers with one callback once the popup has closed.</summary>
public sealed class PurchasesController(
    IGameStaticModel staticModel, CallFactory callFactory, INativeInAppSystem store, InAppSystem inApps, IInGameSystem inGames)
{
    private const int SuccessResult = 1;
    private const int CancelResult = -1;
    private const string InGameContext = "SHOP";

    [Inject] private readonly LoadingPopupController _loadingPopup = null!;
    [Inject] private readonly ICurrencyController _currency = null!;
    [Inject] private readonly PurchaseJournal _journal = null!;
    [Inject] private readonly IShopService _shop = null!;
    [Inject] private readonly IGoalsSystem _goals = null!;
    [Inject] private readonly GemsAnalyticsController _analytics = null!;
    [Inject] private readonly IPurchasesEventsListener _listener = null!;

    public void SpendGems(PurchaseData purchaseData, Action? successResponse = null, Action? failResponse = null) =>
        _loadingPopup.ShowMenu("", () =>
        {
            var call = callFactory.Create<CallUsePremium>();
            call.amount = purchaseData.amount;
            // The journal writes the order to the preferences before the call goes out, so a lost
            // reply leaves an order that Recover can cancel at the next start. A failed spending
            // leaves it open too, and the next one reuses it.
            call.order = _journal.OpenGemOrder();
            call.Call(
                _ =>
                {
                    _currency.SpendPremiumResource(purchaseData.amount);
                    // The journal comes second in the joined delegate, so its save starts after
                    // the caller has granted what was bought. Were the response to throw, the
                    // order would stay open. With a null response the journal still runs.
                    Respond(successResponse + _journal.OnGemOrderDelivered);
                    _listener.OnSpendGemsSuccessful(purchaseData);
                },
                _ => Respond(failResponse));
        });

    public void PurchaseInApp(
        InAppData inAppData, Action? successResponse = null, Action? failResponse = null, Action? cancelResponse = null) =>
        _loadingPopup.ShowMenu("", () =>
        {
            // An unknown id never reaches the store, but the popup is already up and must be
            // closed through Respond.
            if (staticModel.GetInApp(inAppData.id) is not { } pack)
            {
                Respond(failResponse);
                return;
            }

            inApps.Purchase(pack, inAppData.context, (CallInApp call) =>
            {
                // This only ties the answer to the popup's closing, so the steps below do not wait
                // for it.
                Respond(call, successResponse, failResponse, cancelResponse);
                if (call.result != SuccessResult) return;

                // The pack's id becomes the source name in capitals: "pack_small" is reported as
                // "IAP_PACK_SMALL".
                _analytics.OnGemsAdded(pack.amount1, "IAP_" + pack.id.ToUpperInvariant());
                _goals.Reach(KesGoalHelper.GetBuyInAppGoal(pack.sku));
            });
        });

    public void PurchaseInGame(
        InGameData inGameData, Action? successResponse = null, Action? failResponse = null, Action? cancelResponse = null) =>
        _loadingPopup.ShowMenu("", () =>
        {
            if (GetInGame(inGameData.id) is not { } offer)
            {
                Respond(failResponse);
                return;
            }

            inGames.Purchase(
                offer, InGameContext, (CallInGame call) => Respond(call, successResponse, failResponse, cancelResponse));
        });

    public string GetInAppPrice(string sku)
    {
        // The native store's own price wins. Without one, a pack whose pseudoprice is 5 shows
        // "5$", and an sku that the shop does not know shows "-".
        if (store.nativeInApps.TryGetValue(sku, out var product)) return product.price;

        return _shop.FindInAppStaticModel(sku) is { } pack ? $"{pack.pseudoprice}$" : "-";
    }

    public int GetInAppGems(string sku) => _shop.FindInAppStaticModel(sku)?.amount1 ?? 0;

    public InGameStaticModel? GetInGame(string id) => staticModel.GetInGame(id);

    // An unavailable store and a failed server call have results of their own; the player must hear of them too.
    private void Respond(CallBase call, Action? success, Action? fail, Action? cancel) =>
        Respond(call.result switch { SuccessResult => success, CancelResult => cancel, _ => fail });

    private void Respond(Action? response) => _loadingPopup.HideMenu().OnComplete(response);
}
