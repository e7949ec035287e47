/*
 * Builds three docks that stand to the left of the zone menu's sheet, and returns the widget that
 * drives each. A dock starts hidden and carries its widget on its own node, so showing it is left
 * to later code. Balance sets out a show's income, Workers has the buttons to hire and fire, and
 * Host shows who has a dressing room, with the rows from StaffCards.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Zone;

namespace Brantol.Kes.Content.Screens;

/// <summary>What the zone menu lays beside its sheet: a show's balance, a room's workers or a dressing room's host.</summary>
internal static class ZoneDocks
{
    private const float TileSize = 124;
    private const float ModifierWidth = 186;

    public static ShowBalanceTabWidget Balance(UiNode page)
    {
        var dock = page.Dock("IncomeTab", Theme.Panel).AsRow(Theme.Padding, Theme.Padding).Hidden();
        var tile = dock.Shape(Theme.Buy, Theme.CardRadius).Sized(TileSize);
        var total = dock.Column(4).Wide(256);
        total.Caption("UI_ZONE_BALANCE", TextStyle.Caption);
        var amount = total.MoneyLabel(TextStyle.Figure with { Size = 48 });
        var bar = total.Shape(Theme.Track).High(16);
        // On the dock's top edge, where it takes no room from the figures.
        var warning = dock.Pill("", Theme.Alert, new Sprite("hud_warning"), 44).Named("NoCrew").Hidden();
        warning.At(Anchor.TopLeft, Theme.Padding, 22).Hug(height: false);
        warning.Label.Localized("UI_ZONE_NO_CREW");
        // The potential income is made first and keeps the left end. The modifiers from the
        // blueprint go into a row of their own beside it.
        var rows = dock.Row(8);

        // Faces takes sad, neutral and happy, without the fourth mood, the strike, and lays them
        // over each other in the tile. The gradient has two halves that meet at Progress: a share
        // of 0.25 gives the colour midway from Alert to Progress, 0.5 gives Progress itself, and
        // 0.75 the colour midway from Progress to Buy.
        return dock.Rect.Add(new ShowBalanceTabWidget
        {
            BalanceBackground = tile,
            Faces = [.. ZoneIcons.Moods.Take(3).Select(face => tile.Icon(face).Fill(14))],
            ColorGradient = share => share < 0.5f
                ? Color.Lerp(Theme.Alert, Theme.Progress, share * 2)
                : Color.Lerp(Theme.Progress, Theme.Buy, share * 2 - 1),
            BalanceLabel = amount,
            BalanceProgress = bar.Shape(Theme.Buy).Fill(),
            TheoricIncomeStat = Modifier(rows.Box("Potential"), "UI_ZONE_POTENTIAL"),
            StatWidgetsContainer = rows.Row(8),
            StatWidgetBlueprint = ZoneParts.Template("Modifier", node => Modifier(node, "")),
            NoCrewWarning = warning.Rect,
        });
    }

    public static ZoneEmployeesTabWidget Workers(UiNode page)
    {
        var dock = page.Dock("Workers", Theme.Panel).AsRow(36, Theme.Padding).Hidden();
        var portrait = dock.IconTile(null, TileSize);
        var who = dock.Column(6).AtLeast(220, 0);
        var (trade, count) = (who.Line("", TextStyle.Heading), who.Figure(ZoneIcons.Staff, TextStyle.Strong));
        // For these three figures the widget gets the label, to write the number, and its parent,
        // which also holds the caption, to hide the pair.
        var salary = dock.CaptionedFigure("UI_ZONE_WAGE", Theme.Alert);
        var speed = dock.CaptionedFigure("UI_ZONE_JOBS", Theme.Ink);
        var marketing = dock.CaptionedFigure("UI_ZONE_MARKETING", Theme.Gain);
        // Fire is added first and stands to the left of Hire. Its height of 116 replaces the 92
        // that CardButton sets.
        var buttons = dock.Row();
        var full = dock.Pill("", Theme.Band).Named("NoPlace").At(Anchor.TopRight, -Theme.Padding, 36).Hug(height: false);
        full.Label.Localized("UI_ZONE_NO_PLACE");

        return dock.Rect.Add(new ZoneEmployeesTabWidget
        {
            CanvasGroup = dock.Group(),
            EmployeeImage = portrait.Picture,
            EmployeeLabel = trade,
            CountLabel = count,
            NoPlaceHint = full.Rect,
            SalaryTab = salary.Rect.Parent!,
            SalaryLabel = salary,
            SpeedTab = speed.Rect.Parent!,
            SpeedLabel = speed,
            MarketingTab = marketing.Rect.Parent!,
            MarketingLabel = marketing,
            FireButton = buttons.CardButton("FireButton", "UI_STAFF_FIRE", Theme.Alert).High(116),
            HireButton = buttons.Price("HireButton", "UI_HIRE"),
        });
    }

    public static HostDressingRoomWidget Host(UiNode page)
    {
        var dock = page.Dock("Host", Theme.Band).AsRow(Theme.Gap, Theme.Gap).Hidden();
        // Both rows are 900 wide, so swapping one for the other moves neither the dock's edge nor
        // the headhunter button.
        var assigned = dock.Row().Named("Assigned").Wide(900);
        var (parts, whereabouts) = assigned.Person(dock);
        var vacant = dock.Row().Named("Vacant").Wide(900);
        var (title, text) = vacant.Vacancy();
        // Both texts are fixed here, unlike on the crew page, where the title carries the name of
        // the post.
        title.Localized("UI_STAFF_ROOM_EMPTY");
        text.Localized("UI_STAFF_ROOM_EMPTY_DESC");
        var headhunter = dock.HeadhunterButton();

        return dock.Rect.Add(new HostDressingRoomWidget
        {
            Parts = parts,
            AssignedContent = assigned,
            ShowAssignedLabel = whereabouts,
            ChangeButton = assigned.CardButton("ChangeButton", "UI_STAFF_CHANGE", Theme.Selected),
            UnassignedContent = vacant,
            AssignButton = vacant.CardButton("AssignButton", "UI_STAFF_ASSIGN", Theme.Buy),
            HeadhunterButton = headhunter,
            FxButonBar = headhunter.Shine(),
        });
    }

    /// <summary>
    /// Makes one card, either with a fixed key, as for the potential income, or with an empty key
    /// for the blueprint, whose title is set later. The title is a Caption and not a Line because
    /// the widget needs the TextLocalize on its node.
    /// </summary>
    private static MoneyStatRowWidget Modifier(UiNode node, string key)
    {
        node.AsCard().Sized(ModifierWidth, TileSize).AsColumn(6, new Insets(6, 0), Align.Center);
        // The money sign heads the card, where it takes no room from a long figure.
        var head = node.Row(6, justify: Align.Center);
        head.Icon(Icons.Money, 28);
        var title = head.Caption(key, TextStyle.Caption with { Size = Theme.SmallestText });
        return node.Add(new MoneyStatRowWidget
        {
            TitleLabel = title.Rect.Require<TextLocalize>(),
            MoneyLabel = node.Line("", TextStyle.Heading, Align.Center),
        });
    }
}
