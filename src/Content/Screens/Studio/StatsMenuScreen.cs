/*
 * Lays out a popup with two tabs, one listing rooms and one listing crews. Build makes the tab row
 * and a page for each tab, and Rooms and Crews fill those pages with a list and a row template.
 * Crew blocks nest: ShowCrew carries its own template, EmployeeRow, for the people inside it.
 * Header and Salary serve both sides, so a change there shows in room rows and crew blocks alike.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Stats;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>The list of rooms, and the list of crews.</summary>
public static class StatsMenuScreen
{
    /// <summary>
    /// Sets how many star icons an employee row is built with, whatever the employee's own level
    /// is.
    /// </summary>
    private const int MaxStars = 5;

    public static StatsMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(StatsMenu), "UI_STATS_TITLE", 1700, ScreenFrames.TallPopup).ClosingOnBackdrop();
        var tabs = frame.Body.TabRow();
        // Both pages are added to the same body and both grow, so they compete for one space. The
        // crews page therefore starts hidden and the rooms page is the one seen first.
        return frame.Root.Add(new StatsMenu
        {
            CloseButton = frame.Close,
            ShowHeader = true,
            Background = frame.Parallax(),
            TabButtonsGroup = tabs,
            ZonesTabButton = tabs.GameTab("RoomsTabButton", "UI_STATS_ROOMS", new Sprite("hud_studio")),
            ShowsTabButton = tabs.GameTab("CrewsTabButton", "UI_STATS_CREWS", Icons.Camera),
            ZoneSubMenu = Rooms(frame.Body.Column().Named("Rooms").Grow()),
            ShowSubMenu = Crews(frame.Body.Column().Named("Crews").Grow().Hidden()),
            MenuAnimation = frame.PopUp(),
        });
    }

    private static StatsMenuZoneSubMenu Rooms(UiNode tab) => tab.Add(new StatsMenuZoneSubMenu
    {
        ZonesList = tab.ScrollList(14).Content,
        ZoneStatsWidgetSource = Template("RoomRow", RoomRow),
    });

    /// <summary>
    /// The three cells after the header have fixed widths of 150, 170 and 250, so the numbers stand
    /// in straight columns from row to row while the header takes what is left.
    /// </summary>
    private static void RoomRow(UiNode row)
    {
        row.AsRow(Theme.Padding, new Insets(Theme.Padding, 16)).AsCard();
        var tile = row.IconTile(null, 112);
        var header = Header(row.Column(6).Grow(), TextStyle.Heading, Theme.Track);
        var energy = row.Row().Wide(150).Count(Icons.Energy, TextStyle.Strong);
        var staff = row.Row().Wide(170).Count(ZoneIcons.Staff, TextStyle.Strong);
        var (salary, salaryLabel) = Salary(row.Row().Wide(250), Theme.Alert);
        row.Add(new ZoneStatsWidget
        {
            Icon = tile.Picture,
            IconEffect = tile.Shine(),
            Header = header,
            EneryStatWidget = energy,
            EmployeesStatWidget = staff,
            SalaryBalanceObject = salary,
            SalaryBalance = salaryLabel,
            GoButton = row.VisitButton("GoButton"),
        });
    }

    /// <summary>
    /// The filters are made before the list so that they stay above it. The empty note is a child
    /// of the list's content, next to the crew blocks, so clearing every child of that content
    /// would remove the note as well.
    /// </summary>
    private static StatsMenuShowSubMenu Crews(UiNode tab)
    {
        var filters = tab.TabRow();
        var list = tab.ScrollList().Content;
        return tab.Add(new StatsMenuShowSubMenu
        {
            FiltersTabGroup = filters,
            AllFilterButton = filters.GameTab("AllFilterButton", "UI_STATS_FILTER_ALL", ZoneIcons.Staff),
            AngryFilterButton = filters.GameTab("AngryFilterButton", "UI_STATS_FILTER_ANGRY", ZoneIcons.Sad),
            OnStrikeFilterButton = filters.GameTab("OnStrikeFilterButton", "UI_IN_STRIKE", ZoneIcons.OnStrike),
            ShowsList = list,
            EmptyTab = list.EmptyNote("staff_team", "UI_STATS_NO_CREW"),
            ShowStatsWidgetSource = Template("ShowCrew", ShowCrew),
        });
    }

    private static void ShowCrew(UiNode block)
    {
        // Shape is called on the block once it is a column, and Fill stretches the band over the
        // whole block instead of letting it take a place among the children. It comes first so
        // that the header and the rows lie on top.
        block.AsColumn(12, 16).Shape(Theme.Band, Theme.CardRadius).Fill();
        block.Add(new ShowStatsWidget
        {
            HeaderWidget = Header(block.Row(padding: new Insets(16, 8)), TextStyle.Action, Theme.Bar),
            EmployeeList = block.Column(4),
            ShowEmployeeWidgetSource = Template("EmployeeRow", EmployeeRow),
        });
    }

    private static void EmployeeRow(UiNode row)
    {
        // A height of 136 less 10 of padding above and below leaves 116, enough for the portrait
        // tile of 112.
        row.AsRow(Theme.Padding, new Insets(16, 10)).High(136);
        // The three shapes that follow are layers behind the content, so they must be made before
        // the portrait and the texts. The strike tint comes after the plain stripe and so covers
        // it when shown.
        var stripe = row.Shape(Color.White.WithAlpha(0.08f), 20).Fill();
        var strike = row.Shape(Theme.Alert.WithAlpha(0.28f), 20).Fill();
        // Reaches from the bottom left corner to the middle of the top edge, which is the left
        // half of the row.
        var rarity = row.Shape(Color.White, 20).Between(Anchor.BottomLeft, Anchor.Top);
        // Fades from solid white at one side to clear white at the other, so the rarity layer has
        // no hard edge in mid-row.
        rarity.Gradient = new Gradient(Color.White, Color.White.WithAlpha(0), Axis.Horizontal);

        var portrait = row.IconTile(null, 112);
        var who = row.Column(2).Grow();
        var name = who.Line("", TextStyle.Action);
        var details = who.Row(14);
        var role = details.Line("", TextStyle.Caption.In(Theme.MutedOnDark));
        var stars = details.Row(2).Named("Stars");
        // The widget receives only the parent node, so it has to reach the icons as children of
        // Stars. Anything else added to that row would be counted among them.
        for (var i = 0; i < MaxStars; i++) stars.Icon(Icons.Star, 32);

        var spot = row.Row().Wide(80).IconTile(null, 80, Color.White).Picture;
        var (salary, salaryLabel) = Salary(row.Row().Wide(230), Color.White);
        var mood = Mood(row.Shape(Theme.Card, 20).Sized(250, 96).AsRow(14, new Insets(16, 0)).Rect);
        // Both buttons grow inside one cell of 250, so a single visible button fills it and the
        // row keeps its width.
        var action = row.Row(justify: Align.End).Wide(250);
        row.Add(new ShowEmployeeStatsWidget
        {
            StandartBackground = stripe,
            StrikeBackground = strike.Rect,
            RarityGradient = rarity,
            Icon = portrait.Picture,
            IconEffect = portrait.Shine(),
            Name = name,
            Role = role,
            Stars = stars,
            Spot = spot,
            SalaryTab = salary,
            SalaryBalance = salaryLabel,
            HappinesWidget = mood,
            SeeButton = action.VisitButton("SeeButton").Grow(),
            PayButton = action.Price("PayButton", "UI_STATS_END_STRIKE").Grow(),
        });
    }

    /// <summary>
    /// The icons run from worst to best mood: on strike, sad, neutral, happy. The widget gets them
    /// as a bare list, so position is all that tells them apart; keep the order when adding one.
    /// </summary>
    private static ShowEmployeeHappinessWidget Mood(UiNode row)
    {
        var face = row.Icon(ZoneIcons.Happy, 64);
        var texts = row.Column(0);
        return row.Add(new ShowEmployeeHappinessWidget
        {
            Icon = face,
            Icons = [ZoneIcons.OnStrike, ZoneIcons.Sad, ZoneIcons.Neutral, ZoneIcons.Happy],
            Amount = texts.Line("", TextStyle.Heading),
            Description = texts.Line("", TextStyle.Tag.In(Theme.Alert)),
        });
    }

    /// <summary>
    /// The part with the bar is at least 420 wide. Less the 110 for the text and the gap of 16,
    /// that leaves the bar 294 at the narrowest. The progress text takes its colour from the given
    /// style, so it suits the same ground as the name.
    /// </summary>
    private static StatsHeaderWidget Header(UiNode holder, TextStyle style, Color track)
    {
        var name = holder.Line("", style).Grow();
        var progress = holder.Row(16).AtLeast(420, 0);
        return holder.Add(new StatsHeaderWidget
        {
            Name = name,
            Slider = progress.ProgressBar(track: track).Grow(),
            Progress = progress.Line("", TextStyle.Strong.In(style.Color)).Wide(110),
        });
    }

    /// <summary>
    /// Returns the node that holds icon and amount, to be switched as one, and the label to write
    /// in. In a cell of 250 the icon of 48 and the gap of 8 leave 194 for the amount; in one of 230
    /// they leave 174.
    /// </summary>
    private static (UiNode Tab, Label Amount) Salary(UiNode cell, Color ink)
    {
        var salary = cell.Row(8).Named("Salary").Grow();
        salary.Icon(Icons.Money, 48);
        return (salary, salary.Line("", TextStyle.Strong.In(ink)).Grow());
    }
}
