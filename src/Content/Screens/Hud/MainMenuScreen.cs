/*
 * Builds the buttons round the window's edges and the banner for a finished zone, and collects
 * them in a KesMainMenu, which starts hidden. Build makes four groups, each anchored to its own
 * place: screens, corner, offers and boosters. Face draws the card, Tile turns it into a captioned
 * button, and Booster and Profits wrap a Tile in a holder with further parts. Some buttons also
 * get a widget of their own, added to the same node or its holder. As in the header, the order of
 * the calls sets the order on screen.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Evolution;
using Brantol.Kes.Game.UI.Menus.Quests;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;

namespace Brantol.Kes.Content.Screens;

/// <summary>The buttons at the window's edges: screens at the bottom left, boosters and offers at the right.</summary>
public static class MainMenuScreen
{
    private const float TileWidth = 152;
    private const float TileHeight = 156;
    private const float OffersTop = 240;

    private static TextStyle TileText => TextStyle.Tag.In(Theme.Ink);

    public static KesMainMenu Build(UiNode root)
    {
        // The row is anchored at the bottom left and hugs its tiles, so it grows to the right as
        // tiles are shown.
        var screens = root.Row().Named("Screens").At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Hug();
        var globalStats = Tile(screens, "GlobalStatsButton", "hud_studio", "UI_HUD_STUDIO");
        var stats = Notifying(Tile(screens, "StatsButton", "hud_stats", "UI_HUD_STATS"));
        var quests = Tile(screens, "QuestButton", "hud_quests", "UI_HUD_QUESTS");
        var stars = Tile(screens, "StarsButton", "star", "UI_HUD_STARS");
        // Hidden here, but added in its place, so that it appears between the stars and the shows
        // once it is switched on.
        var eventPrizes = Tile(screens, "EventPrizesButton", "hud_trophy", "UI_HUD_PRIZES").Hidden();
        var shows = Tile(screens, "ShowsShopButton", "hud_shows", "UI_HUD_SHOWS");
        var cities = Notifying(Tile(screens, "EvolutionButton", "hud_cities", "UI_HUD_CITIES"));
        var shop = Tile(screens, "ShopButton", "hud_shop", "UI_HUD_SHOP");

        // Steps left past the share disc: one margin at the window's edge, the disc's 148, and a
        // second margin between the two.
        var corner = root.Row(16).At(Anchor.TopRight, -2 * Theme.Margin - HeaderScreen.ShareSize, -Theme.Margin).Hug();
        var signIn = Round(corner, "SignInButton", "hud_trophy");
        var settings = Round(corner, "SettingsButton", "hud_settings");

        var offers = root.Column(stretch: false).Named("Offers").At(Anchor.TopRight, -Theme.Margin, -OffersTop).Hug();
        // The column does not stretch its children, so tiles of different widths need this to line
        // up along the window's edge.
        offers.Require<StackLayout>().Align = Align.End;
        var boosters = root.Row().Named("Boosters").At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Hug();
        var vip = Booster(boosters, "VipButton", "hud_vip", "UI_HUD_VIP");
        var night = Booster(boosters, "SkipNightButton", "hud_moon", "UI_HUD_SKIP_NIGHT");

        // Event, the three offer tiles and Profits are built inside this initialiser, so its order
        // counts: the event comes on top of the offers, and Profits comes after the VIP and night
        // boosters, at the end of their row. BuiltBanner is added to the root last.
        return root.Hidden().Add(new KesMainMenu
        {
            GlobalStatsButton = globalStats,
            StatsButton = stats.Rect.Add(new StatsMenuWidget { Button = stats }),
            QuestsButton = quests.Rect.Add(
                new QuestButtonWidget { Button = quests, AlertIcon = quests.Badge().Hidden().Group() }),
            StarsCollectionButton = stars,
            RotatingEventPrizesButton = eventPrizes,
            ShowsShopButton = shows,
            EvolutionButton = cities.Rect.Add(new EvolutionButtonWidget { Button = cities, BackgroundColor = Color.White }),
            ShopButton = shop,
            SignInButton = signIn.AsButton(),
            SignInIcon = signIn.Picture!,
            SettingsButton = settings.AsButton(),
            EventButtonWidget = Event(offers),
            DailyPrizesButton = Tile(offers, "DailyPrizesButton", "hud_gift", "UI_HUD_DAILY").With(gift => gift.Badge()).Hidden(),
            OffersButton = Tile(offers, "OffersButton", "hud_offer", "UI_HUD_OFFERS").Hidden(),
            NoadsButton = Tile(offers, "NoAdsButton", "hud_no_ads", "UI_HUD_NO_ADS").Hidden(),
            VipWidget = vip.Holder.Add(
                new VipButtonWidget { CanvasGroup = vip.Holder.Group(), Button = vip.Button, Led = vip.Led }),
            SkipNightButton = night.Holder.Add(
                new SkipNightButtonWidget { CanvasGroup = night.Holder.Group(), Button = night.Button, Led = night.Led }),
            VideoX2Button = Profits(boosters),
            ZoneBuiltAlertWidget = BuiltBanner(root),
        });
    }

    /// <summary>
    /// Takes the header's glass and bar height, so the round buttons match the counters.
    /// </summary>
    private static ButtonLook Round(UiNode row, string name, string icon) =>
        row.RoundButton(name, new Sprite(icon), HeaderScreen.Glass, HeaderScreen.BarHeight);

    private static ButtonLook Face(IUiElement parent, string name)
    {
        // The lip of 8 is part of the card, and Tile and Event keep 8 free in their last inset to
        // match it.
        var face = new PanelSprite(Theme.CardRadius) { Fill = Color.Hex(0xf8f9fe), Lip = 8, Shadow = 10 };
        var background = parent.Box(name).High(TileHeight).Add(new Image { Sprite = face });
        // The second face differs from the first in Fill alone, so a change between them keeps the
        // card's outline, lip and shadow.
        return background.Rect.Add(new ButtonLook(background, face, face with { Fill = Theme.Track }));
    }

    private static KesButtonBase Tile(IUiElement parent, string name, string icon, string key)
    {
        // 152 is a minimum width: a longer caption, as in another language, widens the tile
        // instead of being squeezed.
        var look = Face(parent, name).AtLeast(TileWidth, 0).AsColumn(6, new Insets(12, 0, 12, 8), Align.Center);
        look.Icon(new Sprite(icon), 84);
        look.Caption(key, TileText, Align.Center);
        return look.AsButton();
    }

    /// <summary>
    /// Gives the button its own hidden badge and the colour to go with it, then passes the button
    /// on so that calls can be nested. The quest button is not sent through here, because its badge
    /// goes to QuestButtonWidget.
    /// </summary>
    private static KesButtonBase Notifying(KesButtonBase button) =>
        button.With(it => (it.NotificationBadge, it.NotificationColor) = (it.Badge().Hidden().Rect, Color.Hex(0xffe493)));

    /// <summary>
    /// The holder, not the button, is hidden and later gets the CanvasGroup, so the tile and its
    /// light appear and fade as one.
    /// </summary>
    private static (UiNode Holder, KesButtonBase Button, Image Led) Booster(UiNode row, string name, string icon, string key)
    {
        var holder = row.Row().Named(name + "Widget").Hidden();
        var button = Tile(holder, name, icon, key);
        // Positive offsets from the top right push the light 8 out past the tile's corner.
        return (holder, button, button.Shape(Theme.Alert).Named("Led").Sized(36).At(Anchor.TopRight, 8, 8));
    }

    private static EventButtonWidget Event(UiNode column)
    {
        // The whole card is hidden, so the icon and texts added below need no hiding of their own.
        var look = Face(column, "EventButtonWidget").AsRow(16, new Insets(20, 0, 28, 8)).Hidden();
        var icon = look.Icon(new Sprite("hud_trophy"), 100);
        var texts = look.Column(0);
        return look.Rect.Add(new EventButtonWidget
        {
            Button = look.AsButton(),
            Icon = icon,
            EventName = texts.Line("", TextStyle.Strong),
            TimeLabel = texts.Line("", TextStyle.Caption),
            TimeLeftLabel = texts.Line("", TextStyle.Strong.In(Theme.Selected)),
        });
    }

    /// <summary>
    /// Offers two faces in one holder: the managers' bonus panel, which starts hidden, and the
    /// boost tile with its countdown. The widget gets both containers, so that one can stand in for
    /// the other.
    /// </summary>
    private static VideoX2ButtonWidget Profits(UiNode row)
    {
        var holder = row.Row().Named("VideoX2Widget");
        // 156 - 8 = 148, the height of a tile without its lip.
        var managers = holder.Panel(HeaderScreen.Glass, shadow: 10).Named("Managers").High(TileHeight - 8).Hidden();
        managers.AsRow(16, new Insets(24, 0)).Icon(new Sprite("hud_manager"), 84);
        var bonus = managers.Column(0);
        bonus.Caption("UI_HUD_MANAGER_BONUS", TextStyle.Tag.In(Theme.MutedOnDark));

        var offer = holder.Row().Named("Offer");
        var button = Tile(offer, "VideoX2Button", "hud_boost", "UI_HUD_BOOST");
        var banner = offer.Panel(HeaderScreen.Glass, 22, shadow: 8).Named("Countdown").Sized(264, 84);
        // Raised by 100 at a height of 84, the banner floats 16 above the tile. It is a child of
        // the offer, so it goes when the offer is hidden.
        banner.At(Anchor.TopRight, y: 100).AsColumn(6, new Insets(20, 0), Align.Center).Hidden();
        // Made first, so the figures stand over the slider that the initialiser adds to the
        // banner. The countdown grows to fill the row and is aligned to its end, which leaves the
        // multiplier at the start.
        var figures = banner.Row(8);

        return holder.Add(new VideoX2ButtonWidget
        {
            ManagerContainer = managers.Rect,
            ManagersPercentLabel = bonus.Line("", TextStyle.Figure.In(Theme.GainOnDark)),
            ShopButton = managers.RoundButton("MoreManagersButton", Icons.Plus, Theme.Buy, 60).AsButton(),
            NoManagerContainer = offer,
            Button = button,
            InfoBanner = banner.Group(),
            MultiplierLabel = figures.Line("", TextStyle.Strong.In(Theme.Progress)),
            CountdownLabel = figures.Line("", TextStyle.Strong.In(Color.White), Align.End).Grow(),
            CountdownSlider = banner.ProgressBar(12, track: Theme.Band),
        });
    }

    private static ZoneBuiltAlertWidget BuiltBanner(UiNode root)
    {
        // Anchored to the top centre, 220 down, to come below the header.
        var banner = root.Panel(Theme.Band, Theme.PanelRadius, shadow: 20).Named("ZoneBuiltAlert").At(Anchor.Top, y: -220);
        banner.AsRow(28, new Insets(40, 28, 64, 28)).Hug().Hidden().Icon(Icons.Star, 112);
        var texts = banner.Column(0);
        texts.Caption("UI_HUD_ZONE_BUILT", TextStyle.Heading.In(Theme.Progress));
        var name = texts.Line("", TextStyle.Display.In(Color.White));
        // The sparks play whenever they are enabled and the banner starts hidden, so each showing
        // sets off a fresh burst of 30 without a call to them.
        var sparks = banner.Sparks();
        (sparks.PlaysWhenEnabled, sparks.Burst, sparks.Speed, sparks.Lifetime) = (true, 30, 900, 1.2f);
        return banner.Rect.Add(new ZoneBuiltAlertWidget { CanvasGroup = banner.Group(), ZoneName = name });
    }
}
