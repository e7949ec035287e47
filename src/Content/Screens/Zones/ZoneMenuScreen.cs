/*
 * Puts together the sheet of a built zone and returns the ZoneMenu that drives it. Build makes the
 * title band, the row of tabs and a box with three pages, and adds the menu to the root once its
 * parts are ready. The pages start hidden, and two of them, the crew and the telethon, share the
 * employees tab. The title band also keeps alternatives in one place, for its own widget to
 * switch.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Zone;

namespace Brantol.Kes.Content.Screens;

/// <summary>The sheet of a built zone: its head, its tabs and what they hold.</summary>
public static class ZoneMenuScreen
{
    private const float BandRow = 48;
    private const float BandGap = 6;

    private static TextStyle BandFigure => TextStyle.Strong.In(Theme.MutedOnDark);

    public static ZoneMenu Build(UiNode parent)
    {
        var frame = parent.SheetScreen(nameof(ZoneMenu));
        var title = TitleBand(frame);
        var tabs = frame.Body.TabRow();
        var pages = frame.Body.Box("Pages").Grow();
        return frame.Root.Add(new ZoneMenu
        {
            MenuAnimation = frame.SlideUp(),
            CloseButton = frame.Close,
            ZoneTitleTabWidget = title,
            ZoneTabButtons = tabs,
            ZoneButton = tabs.GameTab("ZoneTabButton", "UI_ZONE_TAB_IMPROVEMENTS", ZoneIcons.Hammer),
            EmployeesButton = tabs.GameTab("EmployeesTabButton", "UI_ZONE_TAB_EMPLOYEES", ZoneIcons.Staff),
            ZoneImprovementsSubMenu = ImprovementsPage.Build(Page(pages, "Improvements")),
            ZoneEmployeesSubMenu = StaffPages.Crew(Page(pages, "Employees")),
            ZoneEmployeesEventSubMenu = StaffPages.Telethon(Page(pages, "Telethon")),
        });
    }

    /// <summary>
    /// Fill gives each page the whole box, so the pages lie over each other instead of sharing the
    /// height, and one has to be hidden when another is shown.
    /// </summary>
    private static UiNode Page(UiNode pages, string name) => pages.Box(name).Fill().AsColumn(8).Hidden();

    private static ZoneTitleTabWidget TitleBand(ScreenFrame frame)
    {
        // The band's own title keeps the close button in its place, and carries the two titles that take turns.
        var band = frame.Band;
        // The two titles fill the same space, and each gets a group of its own, by which the
        // widget can show one and hide the other.
        var zoneTitle = frame.Title.Line("", TextStyle.Title).Named("ZoneTitle").Fill();
        var showTitle = frame.Title.Box("ShowTitle").Fill();
        var (marquee, names) = Marquee(showTitle);

        var figures = band.Row(32).High(BandRow);
        var zoneStats = figures.Row(32).Named("ZoneStats");
        var eventStats = figures.Row(32).Named("EventStats");
        var stars = figures.FiveStars(44);
        var crewStats = figures.Row(12).Named("CrewStats");
        crewStats.Caption("UI_ZONE_CREW_WAGES", TextStyle.Caption.In(Theme.MutedOnDark));
        // Takes up the room that is left, so that the on-air pill stands at the far end.
        figures.Spacer();
        var onAir = figures.Pill("", Theme.Alert, height: 44).Named("OnAir");
        onAir.Label.Localized("UI_ZONE_ON_AIR");

        // The hint lies under the bar, so that the tabs stay where they are when the bar goes.
        var foot = band.Box("Foot").High(BandRow - BandGap);
        // The bar and the hint both fill the foot, which is 48 - 6 = 42 high whichever of them
        // shows.
        var progress = foot.Row().Named("Progress").Fill(new Insets(0, 0, 12, 0));
        var hint = foot.Caption("UI_ZONE_CREW_HINT", TextStyle.Caption.In(Theme.GainOnDark)).Fill();

        // TitleLabels takes three labels: the two copies of the show's name and the zone's title.
        // EmployeesStatsTab pairs the crew's wages with the hint in the foot, so that they appear
        // together although they stand in different rows.
        return band.Rect.Add(new ZoneTitleTabWidget
        {
            ZoneTitle = zoneTitle.Group(),
            ShowTitle = showTitle.Group(),
            TitleLabels = [.. names, zoneTitle],
            RectMarquee = marquee,
            OnAirIndicators = [onAir.Background],
            ZoneStatsTab = zoneStats,
            EmployeesCountLabel = zoneStats.Figure(ZoneIcons.Staff, BandFigure),
            TotalSalaryLabel = zoneStats.Figure(Icons.Money, BandFigure.In(Theme.LossOnDark)),
            EmployeesStatsTab = [crewStats, hint.Rect],
            TotalEmployeesSalaryLabel = crewStats.Figure(Icons.Money, BandFigure.In(Theme.LossOnDark)),
            EventStatsTab = eventStats,
            TelethonEmployees = eventStats.Figure(ZoneIcons.Staff, BandFigure),
            TelethonMoney = eventStats.Figure(Icons.Money, BandFigure.In(Theme.GainOnDark)),
            ZoneStarsCounter = stars,
            ZoneProgressTab = progress,
            ZoneProgressWidget = progress.Add(new ZoneProgressBarWidget
            {
                ZoneProgressSlider = progress.ProgressBar(24, track: Theme.Bar).Grow(),
                ZoneProgressLabel = progress.Line("", TextStyle.Strong.In(Color.White), Align.End).Wide(88),
            }),
        });
    }

    /// <summary>
    /// Makes a clipped strip with two copies of one name for RectMarquee to move, so that the
    /// second can follow as the first leaves. The padding of 80 after each copy is the gap between
    /// them. The labels go back empty, and both need the same text for the loop to look unbroken.
    /// </summary>
    private static (RectMarquee Marquee, Label[] Names) Marquee(UiNode holder)
    {
        var strip = holder.Box("Strip").At(Anchor.Left).Sized(ZoneTitleTabWidget.SHOW_TITLE_SHORT_WIDHT, 72);
        strip.ClipsChildren = true;
        UiNode[] tabs = [Tab(), Tab()];
        var marquee = strip.Add(new RectMarquee { Canvas = strip.Group() });
        marquee.SetTabs(tabs);
        return (marquee, [.. tabs.Select(tab => tab.Line("", TextStyle.Title))]);

        // As wide as the widest strip, so that the second copy of a name that stands still is out of sight.
        UiNode Tab() => strip.Box("Name").At(Anchor.Left).AsRow(0, new Insets(0, 0, 80, 0))
            .AtLeast(ZoneTitleTabWidget.SHOW_TITLE_LONG_WIDHT, 0).Hug();
    }
}
