/*
 * Builds the popup that shows a station's shows, stars and extras, and hands its parts to a
 * StationInfoMenu component. Each group is a titled section of one scrolling list with an empty
 * grid, and each has its own blueprint for the cells.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Game.UI.Menus.StationInfo;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>What a city's station has to offer.</summary>
public static class StationInfoMenuScreen
{
    public static StationInfoMenu Build(UiNode parent)
    {
        // The title key is null because the heading is not fixed: the title label itself goes to
        // the menu below.
        var frame = parent.PopupScreen(nameof(StationInfoMenu), null, 1800, ScreenFrames.TallPopup).ClosingOnBackdrop();
        var list = frame.Body.ScrollList(32, new Insets(44, 8, 44, 32));
        // The sections are created as the initializer runs, so the order of the three content
        // lines is also their order down the page.
        return frame.Root.Add(new StationInfoMenu
        {
            CloseButton = frame.Close,
            BackgroundParallax = frame.Parallax(),
            Title = frame.Title,
            ScrollRect = list,
            ShowsContent = Section(list, "hud_shows", "UI_STATION_SHOWS").Grid(412, 230),
            StarsContent = Section(list, "star", "UI_STATION_STARS").Grid(172, 172),
            ExtrasContent = Section(list, "hud_gift", "UI_STATION_EXTRAS").Grid(556, 128),
            ShowWidgetBlueprint = Template("Show", cell => cell.AsShowPoster()),
            StarWidgetBlueprint = Template("Star", Portrait),
            ExtraWidgetBlueprint = Template("Extra", Extra),
            MenuAnimation = frame.PopUp(),
        });
    }

    /// <summary>
    /// With adds the title and hands back the column, so the grid that the caller chains on goes
    /// under that title.
    /// </summary>
    private static UiNode Section(ScrollView list, string icon, string key) =>
        list.Content.Column(16).With(section => section.SectionTitle(icon, key));

    /// <summary>
    /// The icon is inset by 10 on each side, which leaves a rim of the background visible around
    /// it.
    /// </summary>
    private static void Portrait(UiNode cell) => cell.Add(new StarPortraitWidget
    {
        Background = cell.Shape(Color.White, Theme.CardRadius).Fill(),
        Icon = cell.Icon(null).Fill(10),
        BarParticleUIEffect = cell.Shine(),
    });

    private static void Extra(UiNode cell)
    {
        // The grid makes these cells 128 high. A padding of 16 above and below leaves 96, just the
        // size of the icon tile.
        cell.AsRow(Theme.Gap, 16).AsCard();
        cell.Add(new ExtraInfoWidget { Icon = cell.IconTile(null, 96).Picture, Label = cell.Line("", TextStyle.Heading).Grow() });
    }
}
