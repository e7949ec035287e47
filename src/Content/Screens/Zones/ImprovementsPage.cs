/*
 * Lays out the tab on which a zone's parts are picked and levelled up. Build stacks the chosen
 * part's card over the list of parts and then adds the docks from ZoneDocks, handing each piece to
 * a ZoneImprovementsSubMenu. InfoCard makes the card, with Preview for its stats and LevelUpButton
 * for its two buttons. PartList sets up the grid, and PartButton is the template for one cell,
 * with a ground for each state it can be in.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Zone;

namespace Brantol.Kes.Content.Screens;

/// <summary>The zone menu's first tab: the chosen part's card over the list of all parts.</summary>
internal static class ImprovementsPage
{
    /// <summary>
    /// Two columns of 376 with a gap of 16 make a grid 768 wide; with the list's side padding of 32
    /// each it takes 832. Check that sum against the page before changing one of them.
    /// </summary>
    private const float PartWidth = 376;
    /// <summary>
    /// An icon tile of 88 in this height leaves 14 above and below.
    /// </summary>
    private const float PartHeight = 116;
    private const float PartGap = 16;

    /// <summary>
    /// The initializer adds the nodes as it runs, so the order of the lines puts the card above the
    /// list.
    /// </summary>
    public static ZoneImprovementsSubMenu Build(UiNode page) => page.Add(new ZoneImprovementsSubMenu
    {
        Canvas = page.Group(),
        InfoWidget = InfoCard(page.Column(padding: ZoneParts.Sides)),
        ChildrenWidget = PartList(page),
        ShowBalanceTabWidget = ZoneDocks.Balance(page),
        ZoneEmployeesTabWidget = ZoneDocks.Workers(page),
        HostDressingRoomWidget = ZoneDocks.Host(page),
    });

    private static ZoneInfoWidget InfoCard(UiNode parent)
    {
        var card = parent.Card("PartCard").AsColumn(12, new Insets(24, 24, 24, 20));
        var head = card.Row();
        var tile = head.IconTile(null, 136);
        var texts = head.Column(8).Grow();
        var name = texts.Line("", TextStyle.Heading);
        // The row has no gap of its own, so that the level and the maximum level stand directly
        // together as one text. The empty box of 10 restores the space after the caption only.
        var level = texts.Row(0);
        level.Caption("UI_ZONE_LEVEL", TextStyle.Caption);
        level.Box("Gap").Wide(10);
        // The fixed height keeps the stats below in place, whether the description is short or
        // long.
        var description = card.Paragraph("", TextStyle.Caption).High(72);
        card.Divider();
        var stats = Preview(card);

        // One alert serves both level-up buttons, which is why it is made before them and passed
        // to each. It hangs 22 below the card's bottom edge and starts hidden.
        var alert = card.Pill("", Theme.Alert, Icons.Energy).Named("EnergyAlert")
            .At(Anchor.Bottom, y: -22).Hug(height: false).Hidden();
        alert.Label.Localized("UI_ZONE_NEEDS_ENERGY");
        // The pill shares the head row with the build and upgrade buttons, so it can stand in
        // their place when the part has no level left to buy.
        var maxedOut = head.Pill("", Theme.Band, Icons.Star, 72, TextStyle.Action).Named("MaxedOut");
        maxedOut.Label.Localized("UI_ZONE_MAX_LEVEL");

        return card.Rect.Add(new ZoneInfoWidget
        {
            Icon = tile.Picture,
            LevelUpFx = tile.Sparks(),
            NameLabel = name,
            LevelLabel = level.Line("", TextStyle.Heading.In(Theme.Selected)),
            MaxLevelLabel = level.Line("", TextStyle.Caption),
            LevelBar = texts.ProgressBar(),
            DescriptionLabel = description,
            StatsDisplayerWidget = stats,
            BuildButton = LevelUpButton(head, "BuildButton", "UI_BUILD", alert.Rect),
            UpgradeButton = LevelUpButton(head, "UpgradeButton", "UI_ZONE_UPGRADE", alert.Rect),
            MaxedOutTab = maxedOut.Rect,
        });
    }

    /// <summary>
    /// The look is created with an empty caption, which is then bound to the key. The widget takes
    /// over the look's background and its enabled and disabled sprites, so it can swap them itself
    /// when ChangeSprite is on.
    /// </summary>
    private static ZoneLevelUpButton LevelUpButton(UiNode parent, string name, string key, Node energyAlert)
    {
        var look = parent.PriceButton(name, "", Icons.Money).High(132).AtLeast(240, 0);
        look.Caption!.Localized(key);
        // Anchored over the button's top right corner, 16 and 20 outside it, so the energy price
        // takes no room from the caption and the money price.
        var energy = look.Pill("", Theme.Bar, Icons.Energy, 44).Named("Energy")
            .At(Anchor.TopRight, 16, 20).Hug(height: false);
        return look.Rect.Add(new ZoneLevelUpButton
        {
            Background = look.Background,
            ChangeSprite = true,
            EnabledSprite = look.EnabledSprite,
            DisabledSprite = look.DisabledSprite,
            PriceLabel = look.Label!,
            EnergyTab = energy.Rect,
            EnergyPrice = energy.Label,
            EnergyAlert = energyAlert,
        });
    }

    /// <summary>
    /// The minimum height is two rows of 46 and the gap of 6 between them: 2 * 46 + 6 = 98. Change
    /// the three numbers together, or the card will grow when a second stat appears.
    /// </summary>
    private static StatsDisplayerWidget Preview(Image card)
    {
        // Room for two rows, so that the list under the card does not jump from part to part.
        var rows = card.Column(6, justify: Align.Center).Named("Preview").AtLeast(0, 98);
        return rows.Add(new StatsDisplayerWidget
        {
            ShowIncomeStat = Row(Icons.Money, "UI_ZONE_STAT_INCOME"),
            EnergyStat = Row(Icons.Energy, "UI_ZONE_STAT_ENERGY"),
            WorkSpeedStat = Row(ZoneIcons.Speed, "UI_ZONE_STAT_SPEED"),
            UseDurationStat = Row(Icons.Clock, "UI_ZONE_STAT_DURATION"),
            NewWorkerStat = Row(ZoneIcons.Staff, "UI_ZONE_STAT_WORKERS"),
            StarProgressStat = Row(Icons.Star, "UI_ZONE_STAT_COMFORT"),
        });

        StatWidget Row(Sprite icon, string key)
        {
            var stat = rows.Stat(icon, TextStyle.Heading).High(46);
            // The caption is added last but belongs right after the first child, so it is moved to
            // index 1. As it grows, it pushes what follows to the end of the row.
            stat.Caption(key, TextStyle.Body).Grow().Rect.SiblingIndex = 1;
            return stat;
        }
    }

    private static ZoneChildrenWidget PartList(UiNode page)
    {
        var list = page.ScrollList(padding: new Insets(32, 22, 32, 24));
        // The grid is made inside the scrolled content, while the widget sits on the list's own
        // node.
        return list.Rect.Add(new ZoneChildrenWidget
        {
            ScrollRect = list,
            ChildrenContainer = list.Content.Grid(PartWidth, PartHeight, columns: 2, PartGap),
            ChildrenBlueprint = ZoneParts.Template(nameof(ZoneButton), PartButton),
        });
    }

    private static void PartButton(UiNode node)
    {
        var sprite = new PanelSprite(Theme.ButtonRadius);
        // The same sprite is passed for both states, so the look does not change by itself; the
        // state is shown by the grounds below.
        var look = node.Add(new ButtonLook(node.Add(new Image { Sprite = sprite }), sprite, sprite)).AsRow(12, new Insets(14, 0));
        // The four grounds fill the button and lie on top of each other, each for one state. They
        // are made before the icon and the texts so that they stay behind them. The outline widens
        // from 2 to 3 for an upgradeable part and to 6 for the selected one.
        var plain = Ground(Theme.Card, Theme.Tile, 2);
        var unbuilt = Ground(Theme.Tile, Theme.Track, 2);
        var upgradeable = Ground(Theme.Card, Theme.Buy.Lighter(0.45f), 3);
        var selected = Ground(Theme.Selected.Lighter(0.86f), Theme.Selected, 6);

        var tile = look.IconTile(null, 88);
        var texts = look.Column(4).Grow();
        var name = texts.Paragraph("", TextStyle.Strong with { Size = Theme.SmallestText });
        var level = texts.Row(8, new Insets(0, 0, 6, 0)).Named("Level");
        level.Caption("UI_ZONE_LEVEL", TextStyle.Caption with { Size = Theme.SmallestText });
        var price = texts.Figure(Icons.Money, TextStyle.Caption, 34);

        // The level row and the price are both present in the text column. PriceArea is the parent
        // of the price label, so that the icon goes with the number when the price is hidden.
        node.Add(new ZoneButton
        {
            Button = look.Clickable(),
            NoSelectedArea = plain,
            NoSelectedNoBuiltArea = unbuilt,
            NoSelectedUpgradeableArea = upgradeable,
            SelectedArea = selected,
            Icon = tile.Picture,
            NameLabel = name,
            LevelArea = level,
            LevelLabel = level.Line("", TextStyle.Strong),
            LevelBar = level.ProgressBar(14).Grow(),
            PriceArea = price.Rect.Parent!,
            PriceLabel = price,
            UpgradeableIndicator = Indicator(ZoneIcons.Upgrade, Theme.Buy),
            BuildIndicator = Indicator(Icons.Plus, Theme.Selected),
        });

        // Copying the shared sprite keeps the corner radius the same in all four grounds; only the
        // fill and the outline differ.
        UiNode Ground(Color fill, Color edge, float outline) => look.Shape(Color.White).Fill()
            .With(ground => ground.Sprite = sprite with { Fill = fill, Outline = outline, OutlineColor = edge }).Rect;

        // Both indicators sit at the same spot, just outside the top left corner, so only one
        // should be visible at a time. The icon of 28 in a disc of 44 leaves a rim of 8. A
        // CanvasGroup is returned so that disc and icon can be faded as one.
        CanvasGroup Indicator(Sprite icon, Color color)
        {
            var disc = look.Shape(color).Named("Indicator").Sized(44).At(Anchor.TopLeft, -6, 8);
            disc.Icon(icon, 28).At(Anchor.Center);
            return disc.Group();
        }
    }
}
