/*
 * Lays out a popup that lists shows on offer, and wires the pieces to the game's own widgets.
 * Build makes the frame and the list, then hands them to a ShowStoreMenu together with a row
 * template. Offer describes that row: it creates the nodes first and then passes them to a
 * ShowShopWidget. Fixed texts are given as keys here, while labels created with "" are slots for
 * the widget's values.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Menus.ShowStore;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>The shows of the player's other stations, for hire by the day.</summary>
public static class ShowStoreMenuScreen
{
    public static ShowStoreMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(ShowStoreMenu), "UI_SHOW_STORE_TITLE", 1700, ScreenFrames.TallPopup)
            .ClosingOnBackdrop();
        frame.Band.Caption("UI_SHOW_STORE_HINT", TextStyle.Caption.In(Theme.MutedOnDark));
        var list = frame.Body.ScrollList();
        return frame.Root.Add(new ShowStoreMenu
        {
            CloseButton = frame.Close,
            ShowHeader = true,
            ScrollRect = list,
            Content = list.Content,
            EmptyTab = list.Content.EmptyNote("hud_cities", "UI_SHOW_STORE_EMPTY"),
            WidgetBlueprint = Template("ShowOffer", Offer),
            MenuAnimation = frame.PopUp(),
        });
    }

    /// <summary>
    /// One row carries both of its states, the Offer part and the Running part, as separate growing
    /// nodes. They reach the widget as BuyTab and EmittingTab, so each can be switched as a whole.
    /// </summary>
    private static void Offer(UiNode row)
    {
        row.AsRow(32, Theme.Padding).AsCard();
        var poster = row.ShowPoster().Sized(380, 210);
        var home = row.Column(10).Wide(320);
        var channel = home.Line("", TextStyle.Heading);
        var progress = home.UpgradeBar();

        var offer = row.Row(32).Named("Offer").Grow();
        var earnings = offer.Column(4).Grow();
        var terms = earnings.Line("", TextStyle.Strong);
        var total = earnings.Row(16);
        var totalProfits = total.Line("", TextStyle.Figure.In(Theme.Gain));
        var percentage = total.Pill("", Theme.Buy).Label;
        var daily = earnings.Row(10);
        var dailyProfits = daily.Line("", TextStyle.Caption);
        daily.Caption("UI_SHOW_STORE_PER_DAY", TextStyle.Caption);

        var running = row.Column(4).Named("Running").Grow();
        running.Caption("UI_SHOW_STORE_EARNING", TextStyle.Strong);
        // The icon is added inside With, before Line runs on the same row, so it comes ahead of
        // the figure.
        var income = running.Row(10).With(line => line.Icon(Icons.Money, 48)).Line("", TextStyle.Figure.In(Theme.Gain));

        var timeLeft = row.Shape(Theme.Panel, Theme.ButtonRadius).Named("TimeLeft").Sized(260, 116).AsColumn(2, 8, Align.Center);
        timeLeft.Caption("UI_SHOW_STORE_TIME_LEFT", TextStyle.Caption, Align.Center);

        // Initializers run from top to bottom and some of them add nodes, so their order is layout
        // too: the visit button lands under the upgrade bar, the price button after the earnings,
        // and the time under its caption.
        row.Add(new ShowShopWidget
        {
            ShowLogoWidget = poster,
            OnAirTab = poster.OnAirPill().At(Anchor.TopLeft, 12, -12).Hug(height: false),
            ChannelLabel = channel,
            ZoneProgress = progress,
            SeeButton = home.VisitButton("SeeButton").High(88),
            BuyTab = offer,
            BuyLabel = terms,
            TotalProfitsLabel = totalProfits,
            PercentageLabel = percentage,
            ProfitsLabel = dailyProfits,
            BuyButton = offer.Price("BuyShowButton", "UI_SHOW_STORE_BUY").Wide(260),
            EmittingTab = running,
            IncomeLabel = income,
            TimeLeftTab = timeLeft.Rect,
            TimeLeftLabel = timeLeft.Line("", TextStyle.Heading, Align.Center),
        });
    }
}
