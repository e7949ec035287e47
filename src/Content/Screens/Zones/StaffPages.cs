/*
 * Lays out the two pages that can stand behind the zone menu's employees tab, and returns the
 * widget that drives each. The lists get blueprints instead of rows: Trade builds a group of
 * posts, Post a single post inside it, and Telephone a row of the telethon. Each of these three
 * makes the children first and then adds the widget that refers to them.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Zone;

namespace Brantol.Kes.Content.Screens;

/// <summary>The zone menu's second tab: a show's crew, or the telethon's telephones.</summary>
internal static class StaffPages
{
    public static ZoneEmployeesSubMenu Crew(UiNode page) => page.Add(new ZoneEmployeesSubMenu
    {
        Canvas = page.Group(),
        ScrollRect = page.ScrollList(32),
        ShowEmployeesGridWidgetBlueprint = ZoneParts.Template("Trade", Trade),
    });

    public static ZoneEmployeesEventSubMenu Telethon(UiNode page)
    {
        // The host's panel is made before the scroll list, so it heads the page's column and stays
        // in place while the telephones scroll.
        var host = page.Column(padding: new Insets(32, 0, 32, 12)).Panel(Theme.Band).Named("Host").AsRow(padding: Theme.Gap);
        var portrait = host.IconTile(null, 128, Theme.Bar);
        var texts = host.Column(8).Grow();
        texts.Caption("UI_TELETHON_HOST_BONUS", TextStyle.Strong.In(Color.White));
        return page.Add(new ZoneEmployeesEventSubMenu
        {
            Canvas = page.Group(),
            HostIcon = portrait.Picture,
            DressingRoomStars = texts.FiveStars(44),
            DressingRoomStat = host.Stat(Icons.Money, TextStyle.Heading.In(Theme.GainOnDark)),
            BarParticleUIEffect = portrait.Shine(),
            ScrollRect = page.ScrollList(),
            TelephonistInfoWidgetBlueprint = ZoneParts.Template("Telephone", Telephone),
        });
    }

    /// <summary>
    /// Children stand in the order in which they are made: the heading, the posts, then the hint
    /// for a trade without posts. The growing label pushes the money figure to the far end of the
    /// heading.
    /// </summary>
    private static void Trade(UiNode node)
    {
        var head = node.AsColumn(14).Row(10, new Insets(8, 0));
        node.Add(new ShowEmployeesGridWidget
        {
            TabLabel = head.Line("", TextStyle.Heading).Grow(),
            MoneyPerHour = head.Figure(Icons.Money, TextStyle.Strong.In(Theme.Alert)),
            Container = node.Column(14),
            NoPostsHint = node.Prose("UI_STAFF_NO_POSTS", TextStyle.Caption, Align.Center).Rect,
            EmployeeInfoWidgetBlueprint = ZoneParts.Template("Post", Post),
        });
    }

    private static void Post(UiNode node)
    {
        var card = node.AsStaffCard().AsColumn(0, Theme.Gap);
        // The vacant and the assigned row are alternatives in one card, and the widget gets both
        // to switch between them.
        var vacant = card.Row().Named("Vacant");
        var (title, text) = vacant.Vacancy();
        var assigned = card.Row().Named("Assigned");
        var (parts, post) = assigned.Person(card);
        // Only this explanation has a fixed text. The title goes to the widget in PostNameLabels,
        // together with the note under the employee's name, so that either row can name the post.
        text.Localized("UI_STAFF_POST_EMPTY");

        node.Add(new ShowEmployeeInfoWidget
        {
            Parts = parts,
            PostNameLabels = [post, title],
            AssignedContent = assigned,
            EditAssignButton = assigned.CardButton("ChangeButton", "UI_STAFF_CHANGE", Theme.Selected),
            UnassignedContent = vacant,
            AssignButton = vacant.CardButton("AssignButton", "UI_STAFF_ASSIGN", Theme.Buy),
        });
    }

    private static StatWidget NextTier(UiNode row)
    {
        // The pill is made with a sprite, which is why its Picture is taken as present below.
        var pill = row.Pill("", Theme.Buy, ZoneIcons.Upgrade, 40).Named("NextTier");
        return pill.Rect.Add(new StatWidget { Icon = pill.Picture!, Amount = pill.Label });
    }

    private static void Telephone(UiNode node)
    {
        var card = node.AsCard().AsRow(padding: Theme.Gap);
        var tile = card.IconTile(new Sprite("staff_phone"), 112);
        var texts = card.Column(8).Grow();
        var name = texts.Line("", TextStyle.Heading);
        var description = texts.Paragraph("", TextStyle.Caption);
        // Level, times and income go in here, while the upgrade button belongs to the card itself.
        // Hiding Built therefore leaves that button in view, and it has to be hidden on its own.
        var built = texts.Column(8).Named("Built");
        var level = built.Row(12);
        var levelLabel = level.Line("", TextStyle.Caption);
        var bar = level.ProgressBar(36).Grow();
        var times = built.Row(12);
        var upgrade = card.PriceButton("UpgradeButton", "", Icons.Money);
        upgrade.Caption!.Localized("UI_ZONE_UPGRADE");

        node.Add(new TelephonistInfoWidget
        {
            NameLabel = name,
            DescLabel = description,
            BuiltContent = built,
            LevelLabel = levelLabel,
            ProgressBar = bar,
            ProgresLabel = bar.Line("", TextStyle.Tag.In(Theme.Ink), Align.Center).Fill(),
            MoneyStat = built.Stat(Icons.Money, TextStyle.Strong.In(Theme.Gain), 36),
            TimeStat = times.Stat(Icons.Clock, iconSize: 36),
            NextlevelTimeStat = NextTier(times),
            BarParticleUIEffect = tile.Shine(),
            UpgradeButton = upgrade.AsRepeatable(),
            BuildButton = card.Price("BuildButton", "UI_BUILD"),
        });
    }
}
