/*
 * Draws the shop's cards, each into a grid that the caller supplies. A card lays out its picture,
 * texts and buy button, then adds a widget that holds the product's id and the labels to fill.
 * Most amounts and prices stay empty here, because they are the widget's to write. Cards sold by
 * SKU share one prefix and one buy button look, while the spin card carries a bare id and a price
 * in gems.
 */
using Brantol.Kes.Content.Screens.Stars;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.ShopMenu;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Game.UI.Popups.Common;

namespace Brantol.Kes.Content.Screens.Shop;

/// <summary>The shop's kinds of card. Each is named after what it sells.</summary>
internal static class ShopCards
{
    /// <summary>
    /// Goes before a card's id to form its SKU: "offline_2" becomes "kes_offline_2".
    /// </summary>
    private const string SkuPrefix = "kes_";

    extension(UiNode grid)
    {
        // Not a manager's card, which would read as hired for as long as the offer is held back.
        public void NoAdsCard()
        {
            // The id is given once, as the card's name, and read back from the node for the SKU.
            // Renaming the card would change what it sells.
            var card = grid.Card(VideoOfferPopup.NOADS_INAPP_ID).AsRow(Theme.Padding, Theme.Padding);
            card.IconTile(new Sprite("hud_no_ads"), 140);
            var texts = card.Column(6).Grow();
            texts.Caption("UI_KES_NO_ADS_TITLE", TextStyle.Heading);
            texts.Prose("UI_KES_NO_ADS_DESC", TextStyle.Caption);
            var buy = BuyLook(card);
            card.Rect.Add(new ShopBaseWidget { SKU = SkuPrefix + card.Node.Name, BuyButton = buy.AsButton(), PriceLabel = buy.Label! });
        }

        // The id makes both the card's name and its SKU. Title, description and reward are left
        // empty for the widget.
        public void ManagerCard(string id, ManagerType type, string icon, bool isForEvent = false)
        {
            var card = grid.Card(id).AsRow(Theme.Padding, Theme.Padding, stretch: true);
            // OFFLINE has its own pair of colours; any other type takes the second pair.
            var (from, to) = type == ManagerType.OFFLINE
                ? (Color.Hex(0x4d5fb5), Theme.Bar)
                : (Color.Hex(0xc9f5d9), Color.Hex(0x6fd39a));
            card.Stage(from, to).Wide(200).Icon(new Sprite(icon), 144).At(Anchor.Center);
            var texts = card.Column(6).Grow();
            var title = texts.Line("", TextStyle.Heading);
            var description = texts.Paragraph("", TextStyle.Caption);
            // Takes up the free height, so that the price row stands at the bottom however long
            // the description is.
            texts.Spacer();
            var foot = texts.Row();
            var reward = foot.Line("", TextStyle.Strong.In(Theme.Gain)).Grow();
            var buy = BuyLook(foot);
            // Stands in the same row as the buy button, and is handed to the widget as the sign of
            // a finished purchase.
            var sold = foot.Pill("", Theme.Muted, Icons.Check, 64).Named("Sold")
                .With(pill => pill.Label.Localized("UI_SHOP_SOLD"));
            card.Rect.Add(new ShopManagerWidget
            {
                SKU = SkuPrefix + id,
                Type = type,
                IsEventManager = isForEvent,
                TitleLabel = title,
                DescriptionLabel = description,
                RewardLabel = reward,
                BuyButton = buy.AsButton(),
                PriceLabel = buy.Label!,
                SoldTab = sold.Rect,
            });
        }

        // The tier counts from 0. It picks the colours and the picture, so tier 0 needs both a
        // first entry in StarParts.Tiers and a sprite named shop_bundle_0.
        public void BundleCard(string id, int tier)
        {
            var card = TierStage(grid, id, tier).AsRow(Theme.Padding, Theme.Padding, stretch: true);
            var art = card.Box("Art").Wide(250);
            art.Rays(290, Color.White.WithAlpha(0.8f));
            art.Icon(new Sprite($"shop_bundle_{tier}"), 220).At(Anchor.Center);
            var texts = card.Column(8).Grow();
            var title = texts.Line("", TextStyle.Figure.In(Color.White));
            // A tuple is evaluated from left to right, so the perks stand in this order: profits,
            // offline, gems.
            var (profits, offline, gems) = (Perk(texts, "hud_manager"), Perk(texts, "hud_moon"), Perk(texts, "gem"));
            // Pinned to the card's corner, one padding in from both edges, instead of taking a
            // place in the row.
            var buy = BuyLook(card).At(Anchor.BottomRight, -Theme.Padding, Theme.Padding);
            card.Rect.Add(new ShopPackWidget
            {
                SKU = SkuPrefix + id,
                TitleLabel = title,
                ProfitsLabel = profits,
                OfflineLabel = offline,
                GemsLabel = gems,
                BuyButton = buy.AsButton(),
                PriceLabel = buy.Label!,
                Effects = [art.Twinkles(), buy.Shine()],
            });
        }

        // The id goes to the widget without the SKU prefix, since this card is paid for in gems.
        // The tier picks colours, caption and picture.
        public void SpinCard(string id, int tier)
        {
            // The whole card is a button as well as the one inside it, so its ground has to catch
            // clicks.
            var card = TierStage(grid, id, tier).AsColumn(12, Theme.Padding).With(stage => stage.IsHitTarget = true);
            card.Caption($"UI_STARS_TIER_{tier}", TextStyle.Figure.In(Color.White), Align.Center);
            var art = card.Box("Art").Grow();
            art.Rays(400, Color.White.WithAlpha(0.8f));
            art.Icon(new Sprite(StarKeys.PackIcon(tier)), 300).At(Anchor.Center);
            card.Rect.Add(new ShopSpinWidget
            {
                SpinId = id,
                CardButton = card.Rect.Add<Button>(),
                BuyButton = card.Price("BuyButton", "UI_SHOP_SEE_PACK", eCurrencyType.GEMS).Wide(300),
            });
        }

        // The id also names the picture: "gems_1" shows shop_gems_1 and sells kes_gems_1.
        public void GemsCard(string id)
        {
            var card = grid.Card(id).AsColumn(14, Theme.Padding);
            card.Stage(Color.Hex(0xf6e8ff), Color.Hex(0xdcb6fb)).Grow().Icon(new Sprite($"shop_{id}"), 200).At(Anchor.Center);
            var amount = card.Line("", TextStyle.Figure, Align.Center);
            var buy = BuyLook(card);
            card.Rect.Add(
                new ShopBaseWidget { SKU = SkuPrefix + id, GemsLabel = amount, BuyButton = buy.AsButton(), PriceLabel = buy.Label! });
        }
    }

    /// <summary>
    /// A ground that runs from the tier's colour to a darker shade of it. The tier must be a valid
    /// index into StarParts.Tiers.
    /// </summary>
    private static Image TierStage(UiNode grid, string name, int tier) =>
        grid.Stage(StarParts.Tiers[tier], StarParts.Tiers[tier].Darker(0.45f)).Named(name);

    /// <summary>
    /// The text is empty because the label becomes the widget's price label. The fixed size keeps
    /// the buttons alike whatever the price.
    /// </summary>
    private static ButtonLook BuyLook(IUiElement parent) => parent.TextButton("BuyButton", "", Theme.Buy).Sized(220, 88);

    /// <summary>
    /// Adds one line with an icon and returns its empty label for the widget to fill.
    /// </summary>
    private static Label Perk(UiNode column, string icon)
    {
        var row = column.Row(12);
        row.Icon(new Sprite(icon), 42);
        return row.Line("", TextStyle.Strong.In(Color.White));
    }
}
