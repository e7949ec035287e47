/*
 * Shows a store product with its price and gems, and reports a tap on its buy button to the shop's
 * listener. Initialization looks the product up by SKU and fills the labels; Refresh then decides
 * whether the card is seen. Derived cards add their own texts and rules by overriding these steps,
 * and share the text helpers here.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.UI.Menus.ShopMenu;

/// <summary>The card of one of the store's products. By itself it sells a pile of gems.</summary>
public class ShopBaseWidget : BaseWidget
{
    private const string Context = "Shop";

    [Inject] private readonly IShopMenuEventsListener _listener = null!;
    [Inject] private readonly IShopService _shopService = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    public required string SKU { get; init; }
    public required KesButtonBase BuyButton { get; init; }
    public required Label PriceLabel { get; init; }
    public Label? GemsLabel { get; init; }
    public string GemsFormatKey { get; init; } = "UI_SHOP_GEMS_REWARD";

    /// <summary>Null when the store does not sell the product, or the game does not know it.</summary>
    protected KesInAppStaticModel? Pack { get; private set; }

    protected KesGameStaticModel GameStaticModel => _gameStaticModel;

    public virtual bool IsAvailable() => _shopService.IsAvailableInApp(SKU);

    public virtual bool ShouldBeVisible() => _shopService.ShouldInAppBeVisible(SKU);

    /// <summary>
    /// The card needs both answers, available and visible, to appear. This sets only the card's own
    /// node; ShopMenu then reads that flag to decide whether the section around it stays.
    /// </summary>
    public virtual void Refresh()
    {
        var isOnSale = IsAvailable() && ShouldBeVisible();
        Node.SetActive(isOnSale);
        BuyButton.interactable = isOnSale;
    }

    public virtual void OnBuyButtonClicked() => _listener.OnPurchaseInApp(new InAppData(Pack?.id ?? "", Context));

    public virtual void PostShow() { }

    public virtual void PostHide() { }

    /// <summary>
    /// Takes a fraction, so 0.5 reads as 50%; decimals of the percentage are rounded away.
    /// </summary>
    protected static string DescribeProfits(float bonus) =>
        Texts.Format("UI_SHOP_PROFITS_REWARD", Texts.DefaultTable, $"{bonus * 100:N0}%");

    /// <summary>
    /// At most one decimal is shown, and only when needed: 2 hours stay "2", while 2.5 keep the
    /// half.
    /// </summary>
    protected static string DescribeOffline(float hours) =>
        Texts.Format("UI_SHOP_OFFLINE_REWARD", Texts.DefaultTable, $"{hours:0.#}{Texts.Get("CM_HOUR_SHORT", "COMMON")}");

    /// <summary>
    /// The key is built from the upper-cased SKU: "pack_a" with "TITLE" asks for UI_PACK_A_TITLE.
    /// </summary>
    protected string ProductText(string suffix) => Texts.Get($"UI_{SKU.ToUpperInvariant()}_{suffix}");

    protected override void InitializeInternal()
    {
        // If the store has no such product, Pack stays null and the labels keep what they had, so
        // derived cards must cope with a null Pack after calling the base.
        if (_shopService.FindInApp(SKU) is not { } product) return;

        Pack = _shopService.FindInAppStaticModel(SKU);
        PriceLabel.Text = product.price;
        var gems = ShopMenuController.GetGemsReward(Pack);
        // The label is hidden when the pack holds no gems, rather than showing a zero.
        GemsLabel?.Node.SetActive(gems > 0);
        GemsLabel?.Text = Texts.Format(GemsFormatKey, Texts.DefaultTable, $"{gems:N0}");
    }

    /// <summary>
    /// Disposal goes through PostHide so that a derived card stops what its PostShow started, even
    /// if the shop was never hidden.
    /// </summary>
    protected override void DisposeInternal() => PostHide();

    protected override void SubscribeToEventsInternal() => BuyButton.onClick += OnBuyButtonClicked;

    protected override void UnSubscribeToEventsInternal() => BuyButton.onClick -= OnBuyButtonClicked;
}
