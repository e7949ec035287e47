/*
 * Puts a demonstration interface on a canvas under the given node: a header of counters, a docked
 * sheet with tabs and a list, and a settings popup. Build makes the sheet and the popup first, so
 * that the click handlers it then hangs on two of the header's round buttons can capture and show
 * them. Each of the two screens hides itself again from the close button in its band. The amounts,
 * levels and prices are literals in the code.
 */
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.Sample;

/// <summary>A header, a docked sheet and a popup that show off the UI kit until the game has screens of its own.</summary>
public static class SampleScreens
{
    public static void Build(Node root)
    {
        var canvas = root.RootCanvas("UI");
        var header = canvas.Row().At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Hug();
        var sheet = BuildSheet(canvas.ScreenRoot("ZoneSheet"));
        // Only the popup is hidden explicitly. The sheet is left as ScreenRoot makes it, and its
        // round button brings it back after it has been closed.
        var popup = BuildPopup(canvas.ScreenRoot("Settings").Hidden());

        Counter(header, Icons.Money, "128.4K");
        Counter(header, Icons.Gem, "45").RoundButton("SettingsButton", Icons.Plus, Theme.Buy, 60)
            .Clickable().Clicked += () => popup.SetActive(true);
        Counter(header, Icons.Energy, "12").RoundButton("SheetButton", Icons.Plus, Theme.Buy, 60)
            .Clickable().Clicked += () => sheet.SetActive(true);
        var clock = Counter(header, Icons.Clock, "18:24");
        clock.Pill("ON AIR", Theme.Alert);
    }

    /// <summary>
    /// Returns the panel rather than the amount's label, so a caller can go on adding to it, as
    /// Build does with round buttons and a pill.
    /// </summary>
    private static Image Counter(UiNode header, Sprite icon, string amount)
    {
        var counter = header.Panel(Theme.Bar.WithAlpha(0.95f), PanelSprite.Round, shadow: 10).High(84);
        counter.AsRow(16, new Insets(20, 0, 14, 0)).Icon(icon, 60);
        // Reserves 28 units of width per character, so "128.4K" gets at least 168 and "45" at
        // least 56.
        counter.Line(amount, TextStyle.Figure.In(Color.White)).AtLeast(amount.Length * 28, 0);
        return counter;
    }

    private static UiNode BuildSheet(UiNode screen)
    {
        var sheet = screen.Sheet("Evening News");
        sheet.Band.Close.Clickable().Clicked += () => screen.SetActive(false);
        sheet.Band.Line("<sprite=0> 2.31K per show", TextStyle.Strong.In(Theme.GainOnDark));
        var progress = sheet.Band.Row(padding: new Insets(0, 10, 12, 0));
        // The bar and the label after it state the same share in two separate literals, 0.42 and
        // "42%", so change them together.
        progress.ProgressBar(24, track: Theme.Bar).Grow().Value = 0.42f;
        progress.Line("42%", TextStyle.Strong.In(Color.White));

        var row = sheet.Body.Row(12, new Insets(32, 0));
        TabLook[] tabs =
            [row.Tab("ZoneTab", "Improvements"), row.Tab("EmployeesTab", "Employees"), row.Tab("BalanceTab", "Balance")];
        // Each pass of the loop has its own tab, while the handlers share the one array. A click
        // on the second tab calls Show with false, true, false, which leaves one tab chosen. The
        // handler touches only the tabs: the list below stays as it is.
        foreach (var tab in tabs) tab.Button.Clickable().Clicked += () => Array.ForEach(tabs, other => other.Show(other == tab));
        // No click has happened yet, so the first tab has to be chosen by hand.
        tabs[0].Show(true);
        tabs[2].Badge("2");

        var list = sheet.Body.ScrollList().Content;
        Improvement(list, Icons.Desk, "Anchor desk", 7, "8.4K");
        Improvement(list, Icons.Camera, "Camera 1", 12, "21K");
        Improvement(list, Icons.Camera, "Camera 2", 3, "5.2K");
        Improvement(list, Icons.Light, "Key light", 18, "190K").Interactable = false;
        Improvement(list, Icons.Light, "Fill light", 5, "3.9K");
        Improvement(list, Icons.Star, "Guest chair", 9, "12K");
        Improvement(list, Icons.Clock, "Studio clock", 2, "640");
        return screen;
    }

    /// <summary>
    /// Adds one card to the list and returns its button, so that a caller can switch the purchase
    /// off, as BuildSheet does for the key light.
    /// </summary>
    private static Button Improvement(UiNode list, Sprite icon, string name, int level, string price)
    {
        var card = list.Card(name).AsRow(Theme.Padding, Theme.Padding);
        card.IconTile(icon);
        var middle = card.Column(8, new Insets(0, 0, 8, 0)).Grow();
        middle.Line(name, TextStyle.Heading);
        // The bonus is 15 per level: level 7 shows +105 and level 12 shows +180.
        middle.Line($"Level {level}    <b><color=#{Theme.Gain.ToHex()}>+{level * 15}</color></b>", TextStyle.Caption);
        // Level 25 fills the bar. The divisor is a float because whole-number division would give
        // 0 for each level below 25; level 7 gives 0.28.
        middle.ProgressBar().Value = level / 25f;

        var buy = card.PriceButton("BuyButton", "Upgrade", Icons.Money);
        buy.Label!.Text = price;
        var button = buy.Clickable();
        // Sparks is called once, here, and the handler keeps its result, so each click plays the
        // same effect again instead of making a new one.
        button.Clicked += buy.Sparks().Play;
        return button;
    }

    private static UiNode BuildPopup(UiNode screen)
    {
        var popup = screen.Popup("Settings");
        popup.Band.Close.Clickable().Clicked += () => screen.SetActive(false);
        popup.Body.Paragraph(
            "Your studio keeps earning <sprite=money> while you are away, for up to <b>two hours</b>.", TextStyle.Body, Align.Center);

        var card = popup.Body.Card().AsColumn(padding: 32);
        Setting(card, "Music").Switch("Music").IsOn = true;
        Setting(card, "Effects").Switch("Effects");
        Setting(card, "Volume").DragBar("Volume").Grow(2).Slider.Value = 0.7f;
        Setting(card, "Language").Picker("Language").Grow(2).SetOptions(["English", "Español", "Português"]);

        var gifts = popup.Body.Row(justify: Align.Center);
        gifts.Dial(128, 14).With(dial => dial.Value = 0.65f).Icon(Icons.Energy, 64);
        gifts.IconTile(Icons.Lock);
        gifts.IconTile(Icons.Gem).Picture.IsGreyscale = true;
        gifts.IconTile(Icons.Check, color: Color.White).Background.Gradient = new Gradient(Theme.Gems, Theme.Selected);

        var actions = popup.Body.Row(justify: Align.Center);
        actions.TextButton("HelpButton", "Help", icon: Icons.Info).Clickable();
        actions.TextButton("SkipButton", "Skip for 20", Theme.Gems, Icons.Gem).Clickable();
        return screen;
    }

    /// <summary>
    /// With hands back the row and not the label, so the control that the caller adds next lands in
    /// the row after the name.
    /// </summary>
    private static UiNode Setting(Image card, string name) => card.Row().With(row => row.Line(name, TextStyle.Heading).Grow());
}
