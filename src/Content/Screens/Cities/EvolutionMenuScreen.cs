/*
 * Builds the menu that lists the player's cities and hands its parts to an EvolutionMenu
 * component. Build makes the popup frame and a scrolling list, puts the closing card in the list,
 * and passes CityCard on as the blueprint for the rest. CityCard in turn passes ShowName on as the
 * blueprint for the names in its marquee. Texts that depend on a city are left empty here and
 * reach the widgets as references.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Evolution;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>The player's network: a wide card for each city.</summary>
public static class EvolutionMenuScreen
{
    public static EvolutionMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(EvolutionMenu), "UI_CITIES_TITLE", 1800, ScreenFrames.TallPopup)
            .ClosingOnBackdrop();
        frame.Band.Caption("UI_CITIES_HINT", TextStyle.Caption.In(Theme.MutedOnDark));
        var list = frame.Body.ScrollList();
        // The initializer runs from top to bottom before Add is called, so the component already
        // has its references when it is attached.
        return frame.Root.Add(new EvolutionMenu
        {
            CloseButton = frame.Close,
            ShowHeader = true,
            ScrollRect = list,
            Content = list.Content,
            LockedCityWidget = EndOfTheMap(list.Content),
            WidgetBlueprint = Template("CityCard", CityCard),
            MenuAnimation = frame.PopUp(),
        });
    }

    /// <summary>
    /// This card is built straight into the list and not from the blueprint, so there is one of it
    /// however many cities there are. Its grey icon and muted text set it apart from the cards for
    /// cities.
    /// </summary>
    private static UiNode EndOfTheMap(UiNode list)
    {
        var card = list.Shape(Theme.Track, Theme.CardRadius).Named("LockedCity").AsRow(Theme.Gap, 32, Align.Center);
        card.Icon(new Sprite("hud_cities"), 72).IsGreyscale = true;
        card.Caption("UI_CITIES_END", TextStyle.Heading.In(Theme.Muted));
        return card.Rect;
    }

    /// <summary>
    /// Lays out one card from left to right in the order of the calls: slideshow, texts, two share
    /// dials, then the column of actions. Moving a call moves its piece on the card.
    /// </summary>
    private static void CityCard(UiNode card)
    {
        card.AsRow(32, Theme.Padding).AsCard();
        var television = card.ShowSlideshow().Sized(360, 230);

        var about = card.Column(10).Grow();
        var heading = about.Row(16);
        var title = heading.Line("", TextStyle.Title.In(Theme.Ink));
        var info = heading.RoundButton("InfoButton", Icons.Info, Theme.Selected, 64).AsButton();
        // The unread dot is a child of the info button, pinned to its top right corner, and starts
        // hidden.
        info.NotificationBadge = info.Shape(Theme.Alert).Named("Unread").Sized(24).At(Anchor.TopRight, 4, 4).Hidden().Rect;
        var description = about.Paragraph("", TextStyle.Caption);
        var marquee = about.Shape(Theme.Bar, 12).High(52).Box("Marquee").Fill(new Insets(12, 0));
        // The names are placed by anchor and can be wider than the box, so without clipping they
        // would show outside the bar.
        marquee.ClipsChildren = true;

        var share = Share(card, "UI_CITIES_SHARE", Theme.Selected);
        var required = Share(card, "UI_CITIES_SHARE_NEEDED", Theme.Progress);
        // The pill and both buttons go into this one column. Nothing here chooses between them;
        // the widget receives all three.
        var action = card.Column().Wide(300);
        card.Add(new CityInfoWidget
        {
            KesDisplayerWidget = television,
            Title = title,
            InfoButton = info,
            Description = description,
            RectMarquee = marquee.Add(new RectMarquee { Canvas = marquee.Group() }),
            MarqueeTabBlueprint = Template("ShowName", ShowName),
            ShareWidget = share,
            ShareRequiredWidget = required,
            HereTab = action.StatePill("UI_CITIES_HERE", Theme.Band, new Sprite("studio_pin")).High(72),
            GoButton = action.ActionButton("GoButton", "UI_CITIES_GO", icon: Icons.Arrow),
            UnlockButton = action.ActionButton("UnlockButton", "UI_CITIES_UNLOCK", Theme.Buy, Icons.Lock),
        });
    }

    /// <summary>
    /// Hugging makes each tab as wide as its own name, which is not known when the blueprint is
    /// written.
    /// </summary>
    private static void ShowName(UiNode tab)
    {
        tab.At(Anchor.Left).AsRow(Theme.Gap, new Insets(10, 0)).Hug();
        tab.Add(new MarqueeTab { Label = tab.Line("", TextStyle.Tag) });
        tab.Icon(Icons.Star, 24);
    }

    private static ShareWidget Share(UiNode card, string key, Color color)
    {
        var column = card.Column(8).Named("Share").Wide(250);
        var dial = column.Dial(150, 16, color);
        // The with expression makes a smaller copy of the style, so other users of the shared
        // caption style are not affected.
        column.Prose(key, TextStyle.Caption with { Size = Theme.SmallestText }, Align.Center);
        // The label is a child of the dial and fills it, which centres the figure inside the ring.
        // The widget gets the dial's fill part, not the dial, as its progress.
        return column.Add(
            new ShareWidget { Progress = dial.Fill!, Label = dial.Line("", TextStyle.Figure, Align.Center).Fill() });
    }
}
