/*
 * Builds the header along the top of the window and wires its parts into a KesHeader, which starts
 * hidden. Build lays the counters and the schedule button in a row from the left, hangs the
 * profits tab and the alerts beneath them, and puts the share disc in the right corner. Counter,
 * ScheduleTab and Share add nodes under the parent they get and hand back the label or widget that
 * the header keeps. Children line up in the order they are added, so the order of calls, also
 * inside the object initialisers, is the order on screen.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The counters along the top of the window. They end left of a docked sheet.</summary>
public static class HeaderScreen
{
    /// <summary>
    /// MainMenuScreen sizes its round corner buttons by this too, which keeps them level with the
    /// counters.
    /// </summary>
    public const float BarHeight = 84;
    /// <summary>
    /// MainMenuScreen reads this to set its corner buttons clear of the disc, so a new size moves
    /// them as well.
    /// </summary>
    public const float ShareSize = 148;

    private const float TickerWidth = 400;
    /// <summary>
    /// Laid over both ends of the ticker, so 400 - 2 * 44 = 312 of its width shows the text at full
    /// strength.
    /// </summary>
    private const float TickerFade = 44;
    private const float AlertHeight = 60;
    private const float AlertGap = 12;

    public static Color Glass => Theme.Bar.WithAlpha(0.94f);

    private static TextStyle Figure => TextStyle.Figure.In(Color.White);

    public static KesHeader Build(UiNode root)
    {
        var row = root.Row().At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Hug();
        // The money tab is dropped because nothing more goes into it; the gems and energy tabs are
        // kept for their plus buttons.
        var (_, money) = Counter(row, "MoneyTab", Icons.Money, 264);
        var (gemsTab, gems) = Counter(row, "GemsTab", Icons.Gem, 110);
        var (energyTab, energy) = Counter(row, "EnergyTab", Icons.Energy, 76);
        var schedule = row.ButtonFace("ScheduleButton", Glass, PanelSprite.Round, lip: 0).High(BarHeight);

        // Negative y runs down from the top, so the column starts 84 + 18 = 102 below the top of
        // the row, 18 under the bar.
        var below = root.Column(AlertGap, stretch: false).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - BarHeight - 18).Hug();
        below.Require<StackLayout>().Align = Align.Start;
        var profits = below.Shape(Glass).Named("ProfitsTab").High(AlertHeight).AsRow(12, new Insets(28, 0)).Hidden();
        var profitsLabel = profits.MoneyLabel(TextStyle.Strong);
        profits.Caption("UI_HUD_PER_HOUR", TextStyle.Caption.In(Theme.MutedOnDark));
        var alerts = below.Column(0).Named("Alerts").Wide(800);

        // The initialiser goes on building: the plus buttons land after the icon and amount that
        // Counter has already put in the tabs. MoneyAlert is passed as a method, so Build makes no
        // alert itself.
        return root.Hidden().Add(new KesHeader
        {
            Canvas = root.Require<Canvas>(),
            CanvasGroup = root.Group(),
            MoneyLabel = money,
            GemsLabel = gems,
            GemsAddButton = gemsTab.RoundButton("GemsAddButton", Icons.Plus, Theme.Buy, 60).AsButton(),
            EnergyTab = energyTab,
            EnergyLabel = energy,
            EnergyAddButton = energyTab.RoundButton("EnergyAddButton", Icons.Plus, Theme.Buy, 60).AsButton(),
            ProfitsTab = profits.Rect,
            ProfitsLabel = profitsLabel,
            ScheduleButton = schedule.AsButton(),
            ScheduleTabWidget = ScheduleTab(schedule),
            ShareWidget = Share(root),
            BenefitsAlertDisplayer = alerts.Add(
                new BenefitsAlertDisplayer { WidgetsContent = alerts, MoneyInfoWidgetBlueprint = new("MoneyAlert", MoneyAlert) }),
        });
    }

    private static (UiNode Tab, Label Amount) Counter(UiNode row, string name, Sprite icon, float width)
    {
        var tab = row.Panel(Glass, PanelSprite.Round, shadow: 10).Named(name).High(BarHeight).AsRow(14, new Insets(20, 0, 12, 0));
        tab.Icon(icon, 60);
        return (tab.Rect, tab.Line("0", Figure).Named("Amount").Wide(width));
    }

    private static ScheduleTabWidget ScheduleTab(ButtonLook tab)
    {
        tab.AsRow(14, new Insets(20, 0, 30, 0)).Icon(Icons.Clock, 56);
        var time = tab.Line("", Figure).Named("Time").Wide(126);
        var window = tab.Box("Ticker").Sized(TickerWidth, BarHeight);
        // A message grows with its text and may be wider than the window, so without clipping it
        // would run over the rest of the tab.
        window.ClipsChildren = true;
        var (first, second) = (Message(window), Message(window));

        // The names run out of sight softly, instead of being cut through a letter at the window's edges.
        Fade(window, Anchor.Left, new Gradient(Glass, Glass.WithAlpha(0), Axis.Horizontal));
        // Both gradients run to Glass at zero alpha rather than to another clear colour, so the
        // hue stays the same along the strip. They are added after the messages because they must
        // lie over them.
        Fade(window, Anchor.Right, new Gradient(Glass.WithAlpha(0), Glass, Axis.Horizontal));
        return tab.Rect.Add(new ScheduleTabWidget { TimeLabel = time, MarqueeMsg1 = first, MarqueeMsg2 = second });
    }

    /// <summary>
    /// The strips lie on the schedule button, so they are no hit target and leave the pointer to
    /// it.
    /// </summary>
    private static void Fade(UiNode window, Vector2 edge, Gradient gradient) => window.Box("Fade")
        .At(edge).Sized(TickerFade, BarHeight).Add(new Image { Gradient = gradient, IsHitTarget = false });

    private static ShowMarqueeWidget Message(UiNode window)
    {
        // AtLeast keeps a short message as wide as the window, and Hug lets a long one grow beyond
        // it.
        var message = window.Row(14, new Insets(0, 0, 48, 0)).Named("Message").At(Anchor.Left).AtLeast(TickerWidth, 0).Hug();
        // The round sprite gives this pill a Picture, which the initialiser below relies on when
        // it sizes the icon to 18.
        var onAir = Tag("UI_HUD_ON_AIR", Theme.Alert, new PanelSprite(PanelSprite.Round));
        return message.Add(new ShowMarqueeWidget
        {
            OnAirTab = onAir.Rect,
            OnAirIcon = onAir.Picture!.Sized(18),
            UpNextLabel = Tag("UI_HUD_UP_NEXT", Theme.Selected).Rect,
            AlertTab = Tag("UI_HUD_OFF_AIR", Color.Hex(0xd9730d), new Sprite("hud_warning")).Rect,
            ShowLabel = message.Line(Texts.Get("UI_HUD_NO_SHOW"), TextStyle.Strong.In(Theme.MutedOnDark) with { Size = 30 }),
        });

        // Adds the pill to the message at once, so the three tags stand before ShowLabel, which is
        // added last. They start hidden.
        PillLook Tag(string key, Color color, Sprite? icon = null) =>
            message.Pill("", color, icon).With(tag => tag.Label.Localized(key)).Hidden();
    }

    private static ShareWidget Share(UiNode root)
    {
        var disc = root.Panel(Glass, PanelSprite.Round, shadow: 10).Named("ShareInfoWidget");
        disc.Sized(ShareSize).At(Anchor.TopRight, -Theme.Margin - 8, -Theme.Margin - 4);
        // 148 - 22 = 126 leaves 11 of the disc showing all round the dial.
        var ring = disc.Dial(ShareSize - 22, 13, track: Color.Hex(0x3a456f)).At(Anchor.Center);
        var label = disc.Line("", Figure with { Size = 38 }, Align.Center).Fill(24);
        var caption = disc.Pill("", Theme.Band, height: 40).At(Anchor.Bottom, y: -26).Hug(height: false);
        caption.Label.Localized("UI_HUD_SHARE");
        return disc.Rect.Add(new ShareWidget { Progress = ring.Fill!, Label = label });
    }

    private static UiNode MoneyAlert()
    {
        // The Alerts column adds no spacing, so the gap is part of the alert's own height: two in
        // a row start 60 + 12 = 72 apart.
        var alert = new UiNode("MoneyAlert").High(AlertHeight + AlertGap);
        var pill = alert.Shape(Color.White).High(AlertHeight).At(Anchor.TopLeft).AsRow(16, new Insets(28, 0)).Hug(height: false);
        // Both backgrounds are copies of this face with another Fill, so the shape and shadow are
        // the same for a gain and a loss.
        var face = new PanelSprite(PanelSprite.Round) { Shadow = 8 };
        alert.Add(new MoneyAlertWidget
        {
            CanvasGroup = alert.Group(),
            Content = pill.Rect,
            Background = pill,
            BackgroundPositive = face with { Fill = Theme.Gain },
            BackgroundNegative = face with { Fill = Theme.Alert },
            TextPositiveColor = Color.Hex(0xe6fdee),
            TextNegativeColor = Color.Hex(0xffecec),
            AmountLabel = pill.Line("", TextStyle.Action with { Size = 30 }),
            Label = pill.Line("", TextStyle.Caption),
        });
        return alert;
    }
}
