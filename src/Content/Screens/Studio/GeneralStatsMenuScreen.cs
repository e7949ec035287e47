/*
 * Builds the summary popup in two columns and wires it to a GeneralStatsMenu. Small helpers do the
 * repeated work: each takes a row or card, fills it and returns the widget or label to be updated.
 * ShowRow is the exception, since it is passed as a template for the list of shows and not called
 * here.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.GeneralStats;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>The studio's day at a glance: its money on the left, its rooms and crews on the right.</summary>
public static class GeneralStatsMenuScreen
{
    private const float CardPadding = 28;

    public static GeneralStatsMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(GeneralStatsMenu), "UI_SUMMARY_TITLE", 1800, ScreenFrames.TallPopup)
            .ClosingOnBackdrop();
        var columns = frame.Body.Row(Theme.Padding, new Insets(32, 8, 32, 24), stretch: true).Grow();

        var money = columns.Card().AsColumn(14, CardPadding).Grow();
        var gauge = Gauge(money.Row(36, new Insets(36, 24)).Named("Balance"));
        var marketing = MoneyRow(money.Row(14), "studio_marketing", "UI_MARKETING");
        var salaries = MoneyRow(money.Row(14), "staff_team", "UI_SALARIES");
        var shows = MoneyRow(money.Row(14), "hud_shows", "UI_HUD_SHOWS");
        // The list is indented by 70 to set its rows under the shows' total. Its content node
        // serves twice below, as the home of ShowsGeneralBalanceWidget and as the list that widget
        // is given.
        var perShow = money.ScrollList(6, new Insets(70, 0, 0, 0)).Content;

        // This column is fixed at 760 and the money card grows into what is left. The widths of
        // the happiness cells depend on this number.
        var side = columns.Column(Theme.Padding).Wide(760);
        var rooms = side.Card().AsColumn(16, CardPadding);
        rooms.SectionTitle("hud_studio", "UI_STATS_ROOMS");
        var crews = side.Card().AsColumn(16, CardPadding).Grow();
        crews.SectionTitle("camera", "UI_STATS_CREWS");

        // Entries run in written order, and many add controls as they run, so moving an entry
        // moves its control on screen. In the rooms card the two figures come before the button,
        // and in the crews card the figure comes first, then the happiness cells, then the button.
        return frame.Root.Add(new GeneralStatsMenu
        {
            CloseButton = frame.Close,
            ShowHeader = true,
            Background = frame.Parallax(),
            GeneralBalance = gauge,
            MarketingBalance = marketing,
            SalariesBalance = salaries,
            ShowsBalanceWidget = shows,
            ShowsBalance = perShow.Add(
                new ShowsGeneralBalanceWidget { ShowsList = perShow, ShowIncomeWidgetSource = Template("ShowRow", ShowRow) }),
            SeeShowsButton = money.ActionButton("SeeShowBalanceButton", "UI_SUMMARY_SEE_RESULTS", icon: Icons.Arrow),
            ZonesEmployees = Figure(rooms, "UI_SUMMARY_STAFF", ZoneIcons.Staff),
            ZonesEnergy = Figure(rooms, "UI_SUMMARY_ENERGY", Icons.Energy),
            SeeZonesMenuButton = rooms.ActionButton("SeeRoomsButton", "UI_SUMMARY_SEE_ROOMS", icon: Icons.Arrow),
            ShowsEmployees = Figure(crews, "UI_SUMMARY_POSTS", ZoneIcons.Staff),
            Happiness = Happiness(crews.Row(12, stretch: true).Grow()),
            SeeShowsMenuButton = crews.ActionButton("SeeCrewsButton", "UI_SUMMARY_SEE_CREWS", icon: Icons.Arrow),
            MenuAnimation = frame.PopUp(),
        });
    }

    private static GeneralBalanceWidget Gauge(UiNode row)
    {
        // Both backgrounds fill the same row and are made first, so they lie behind the dial and
        // texts. One covers the other, which is why the widget gets both and can show the one that
        // suits the balance.
        var gaining = row.Shape(Color.Hex(0xe2f7ea), Theme.CardRadius).Fill();
        var losing = row.Shape(Color.Hex(0xfde8e9), Theme.CardRadius).Fill();
        var dial = row.Dial(220, 28, Theme.Buy, Theme.Alert);
        var texts = row.Column(4).Grow();
        texts.Caption("UI_SUMMARY_BALANCE", TextStyle.Heading);
        var balance = texts.MoneyLabel(TextStyle.Display);
        texts.Caption("UI_SUMMARY_GAUGE", TextStyle.Caption);
        // The two faces share the dial's centre in the same way. The mark after Fill only quiets
        // the compiler: a dial without a fill would leave BalanceProgress null.
        return row.Add(new GeneralBalanceWidget
        {
            IncomeBackground = gaining.Rect,
            ExpensesBackground = losing.Rect,
            BalanceLabel = balance,
            BalanceProgress = dial.Fill!,
            HappyFace = dial.Icon(ZoneIcons.Happy, 130).At(Anchor.Center),
            SadFace = dial.Icon(ZoneIcons.Sad, 130).At(Anchor.Center),
        });
    }

    private static ShowIncomeRowWidget MoneyRow(UiNode row, string icon, string key)
    {
        row.Icon(new Sprite(icon));
        // The title is created first and grows, which pushes the amount to the right end of the
        // row.
        return row.Add(new ShowIncomeRowWidget
        {
            Title = row.Caption(key, TextStyle.Heading).Grow(),
            MoneyLabel = row.Line("", TextStyle.Heading),
        });
    }

    /// <summary>
    /// Fills a row supplied by the template with the same widget type as MoneyRow, but with an
    /// empty title and a white dot, 14 in size, that can take a tint.
    /// </summary>
    private static void ShowRow(UiNode row) => row.AsRow(14).Add(new ShowIncomeRowWidget
    {
        Images = [row.Shape(Color.White).Sized(14)],
        Title = row.Line("", TextStyle.Body).Grow(),
        MoneyLabel = row.Line("", TextStyle.Body),
    });

    /// <summary>
    /// Adds a captioned row to the card and returns the count at its right end.
    /// </summary>
    private static ZoneStatWidget Figure(Image card, string key, Sprite icon)
    {
        var row = card.Row();
        row.Caption(key, TextStyle.Body).Grow();
        return row.Count(icon, TextStyle.Heading);
    }

    private static HappinessResumeWidget Happiness(UiNode row)
    {
        // The order of the entries is the order of the cells from left to right, since each call
        // to Cell adds to the row.
        return row.Add(new HappinessResumeWidget
        {
            Happy = Cell(ZoneIcons.Happy, "UI_SUMMARY_HAPPY"),
            Neutral = Cell(ZoneIcons.Neutral, "UI_SUMMARY_NEUTRAL"),
            Sad = Cell(ZoneIcons.Sad, "UI_STATS_FILTER_ANGRY"),
            OnStrike = Cell(ZoneIcons.OnStrike, "UI_IN_STRIKE"),
        });

        Label Cell(Sprite face, string key)
        {
            // Four cells of 167 and three gaps of 12 make 668 + 36 = 704, exactly the side
            // column's 760 less the card padding of 28 on both sides. Changing any of these
            // numbers means working out the width again.
            var cell = row.Shape(Theme.Panel, 20).AsColumn(4, 8, Align.Center).Wide(167);
            cell.Icon(face, 80);
            var count = cell.Line("", TextStyle.Figure, Align.Center);
            cell.Caption(key, TextStyle.Caption, Align.Center);
            return count;
        }
    }
}
