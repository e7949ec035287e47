/*
 * Runs purchases for the shop and for other screens, and delivers the gems of a pack. Purchase
 * looks the pack up, passes the order to the purchases controller and delivers once that reports
 * success. OnGameStart sends purchases left open through the same Deliver. Managers are not
 * handled in Deliver: the journal's HireManagers is attached to the store's Settling event for as
 * long as the controller is initialized.
 */
using Brantol.Core;
using Brantol.Core.InApp;
using Brantol.Currency;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.UI.Menus.ShopMenu;

/// <summary>Buys the store's packs and hands over what they hold.</summary>
public sealed class ShopMenuController : MenuController<ShopMenu>, IShopMenuEventsListener
{
    private const string GemsResource = CurrencyPremiumResourceProvider.PREMIUM_RESOURCE_NAME;

    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly PurchasesController _purchasesController = null!;
    [Inject] private readonly IInAppSystem _inApps = null!;
    [Inject] private readonly IResourcesEffectsService _effectsService = null!;
    [Inject] private readonly ICurrencyController _currencyController = null!;
    [Inject] private readonly PurchaseJournal _journal = null!;

    /// <summary>
    /// Returns the amount of the first slot that holds gems and does not add slots up: gems in
    /// slots 1 and 2 give amount1 alone. A null model, or one without gems, gives 0.
    /// </summary>
    public static int GetGemsReward(InAppStaticModel? staticModel) => staticModel switch
    {
        { resource1: GemsResource } => staticModel.amount1,
        { resource2: GemsResource } => staticModel.amount2,
        { resource3: GemsResource } => staticModel.amount3,
        _ => 0,
    };

    public void OnPurchaseInApp(InAppData inApp) => Purchase(inApp, Menu.Refresh);

    public void OnStarsPackClick(KesGachaSpinStaticModel spin) => UiSystem.starsPackInfoPopupController.Show(spin);

    /// <summary>Buys a pack, for the shop or for any other screen that offers one.</summary>
    public void Purchase(InAppData inApp, Action onDelivered)
    {
        // An unknown id ends in the error popup before any order is placed, so OnBought can count
        // on having a pack.
        if (!_gameStaticModel.inApps.TryGetValue(inApp.id, out var pack))
        {
            ShowError();
            return;
        }

        _purchasesController.PurchaseInApp(inApp, OnBought, ShowError, ShowError);

        void OnBought()
        {
            // Delivery comes before the caller's callback, so a screen that refreshes itself there
            // already sees the new gems.
            Deliver(pack);
            onDelivered();
        }
    }

    /// <summary>Hands over what was paid for while the server was away. Any earlier, loading the city would undo it.</summary>
    public void OnGameStart()
    {
        _journal.Recover();
        // These purchases have no waiting screen, so only Deliver runs and there is no onDelivered
        // to call.
        _inApps.RegisterOpenPurchases((pack, _) => Deliver(pack));
    }

    protected override void InitializeInternal() => _inApps.Settling += _journal.HireManagers;

    protected override void DisposeInternal() => _inApps.Settling -= _journal.HireManagers;

    private void Deliver(InAppStaticModel pack)
    {
        // A pack without gems skips the effect and the currency, but the main menu is refreshed
        // either way.
        if (GetGemsReward(pack) is > 0 and var gems)
        {
            _effectsService.ShowGemsExplosion();
            _currencyController.AddPremiumResource(gems);
        }

        UiSystem.KesMainMenu.Refresh();
    }

    private void ShowError() => UiSystem.errorPopupController.Show();
}
