/*
 * Builds the shop popup: tabs in a rail on the left, and all sections in one scrolling list beside
 * it. Section adds a heading and a grid to the list and runs a callback that fills the grid with
 * cards, so the order of the calls is the order on screen. The menu component is added once the
 * sections exist, and receives each tab and its section as a pair of properties. The section
 * without ads has no tab.
 */
using Brantol.Kes.Content.Screens.Stars;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.ShopMenu;

namespace Brantol.Kes.Content.Screens.Shop;

/// <summary>The shop: a rail of tabs beside one long list of sections.</summary>
public static class ShopMenuScreen
{
    /// <summary>
    /// Width of a card that shares its row with one other.
    /// </summary>
    private const float HalfWidth = 790;
    private const float CardHeight = 300;

    /// <summary>
    /// The position in this list is the bundle's tier, from starter_pack at 0 to ultimate_pack at
    /// 3. Reordering it changes each card's colours and picture too.
    /// </summary>
    private static readonly string[] Bundles = ["starter_pack", "advanced_pack", "corporate_pack", "ultimate_pack"];

    public static ShopMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(ShopMenu), "UI_SHOP_TITLE", 2060, ScreenFrames.TallPopup).ClosingOnBackdrop();
        // Joins the layout that already holds the title, so the balance is placed with it and
        // needs no position of its own.
        var gems = frame.Title.Rect.Parent!.Require<StackLayout>().Pill("", Theme.Bar, Icons.Gem, 72, TextStyle.Action);
        // A new child comes last; index 1 moves it to second place.
        gems.Rect.SiblingIndex = 1;

        var page = frame.Body.Row(0, stretch: true).Grow();
        var rail = page.Column(14, new Insets(32, 0, 0, 32)).Wide(392);
        var list = page.ScrollList(40);

        // A single card as wide as two half cards and the gap between them: 2 * 790 = 1580 plus
        // the gap.
        var noAds = Section(list, "NO_ADS", (2 * HalfWidth) + Theme.Gap, 190, grid => grid.NoAdsCard());
        var offline = Section(list, "OFFLINE", HalfWidth, CardHeight, grid =>
        {
            grid.ManagerCard("offline_2", ManagerType.OFFLINE, "hud_moon");
            grid.ManagerCard("offline_10", ManagerType.OFFLINE, "shop_owl");
        });
        var profits = Section(list, "PROFITS", HalfWidth, CardHeight, grid =>
        {
            grid.ManagerCard("profits_100", ManagerType.PROFITS, "hud_manager");
            grid.ManagerCard("profits_200", ManagerType.PROFITS, "shop_safe");
        });
        var packs = Section(list, "PACKS", HalfWidth, 340, grid =>
        {
            // Index pairs each id with its position, which serves as the tier.
            foreach (var (tier, id) in Bundles.Index()) grid.BundleCard(id, tier);
        });
        var stars = Section(list, "STARS", 520, 560, grid =>
        {
            foreach (var (tier, id) in StarParts.Packs.Index()) grid.SpinCard(id, tier);
        });
        var piles = Section(list, "GEMS", 385, 440, grid =>
        {
            // Counts from 1, because the size is part of the id: gems_1 to gems_4.
            for (var size = 1; size <= 4; size++) grid.GemsCard($"gems_{size}");
        });
        var events = Section(list, "EVENT", HalfWidth, CardHeight, grid =>
        {
            grid.ManagerCard("event_profits_100", ManagerType.PROFITS, "hud_trophy", isForEvent: true);
            grid.ManagerCard("event_offline_4", ManagerType.OFFLINE, "hud_timer", isForEvent: true);
        });

        // The tabs are made while this initializer runs, so their order here is their order in the
        // rail.
        var menu = frame.Root.Add(new ShopMenu
        {
            MenuAnimation = frame.PopUp(),
            ShowHeader = true,
            CloseButton = frame.Close,
            Background = frame.Parallax(),
            ScrollRect = list,
            GemsLabel = gems.Label,
            OfflineButton = Tab(rail, "Offline", "hud_moon"),
            ProfitsButton = Tab(rail, "Profits", "hud_manager"),
            PacksButton = Tab(rail, "Packs", "hud_offer"),
            StarsButton = Tab(rail, "Stars", "star"),
            GemsButton = Tab(rail, "Gems", "gem"),
            EventButton = Tab(rail, "Event", "hud_trophy"),
            NoAdsContainer = noAds,
            OfflineManagersContainer = offline,
            ProfitsManagersContainer = profits,
            PacksContainer = packs,
            StarsContainer = stars,
            GemsContainer = piles,
            EventContainer = events,
        });
        // Has to come after the menu, whose initializer adds the tabs. The spacer then pushes the
        // note to the bottom of the rail.
        rail.Spacer();
        rail.Prose("UI_SHOP_NOTHING_CHARGED", TextStyle.Caption, Align.Center);
        return menu;
    }

    /// <summary>
    /// One name yields the node's name and the text key: "Offline" gives OfflineTabButton and
    /// UI_SHOP_TAB_OFFLINE.
    /// </summary>
    private static KesButtonBase Tab(UiNode rail, string name, string icon)
    {
        var look = rail.ButtonFace($"{name}TabButton", Theme.Track, lip: 6).High(112).AsRow(18, new Insets(22, 0, 16, 6));
        look.Icon(new Sprite(icon), 68);
        look.Caption($"UI_SHOP_TAB_{name.ToUpperInvariant()}", TextStyle.Heading).Grow();
        return look.AsButton();
    }

    // The menu scrolls to a section's heading or to its cards by their places: first and second.
    private static UiNode Section(ScrollView list, string key, float cardWidth, float cardHeight, Action<UiNode> addCards)
    {
        // The key names the section and forms its two text keys: "GEMS" gives UI_SHOP_GEMS_HEADING
        // and UI_SHOP_GEMS_HINT.
        var section = list.Content.Column(16).Named(key);
        var heading = section.Row();
        heading.Caption($"UI_SHOP_{key}_HEADING", TextStyle.Figure);
        heading.Caption($"UI_SHOP_{key}_HINT", TextStyle.Caption, Align.End).Grow();
        // The callback runs at once, so the cards are in place before the section is returned.
        addCards(section.Grid(cardWidth, cardHeight));
        return section;
    }
}
