/*
 * Lays out a sheet for a building, with a picture, a description and two sets of controls:
 * requirements with a build button, and progress with a finish button. Build creates both sets at
 * once and hands them to a BuildMenu as separate tabs and buttons, so that a change of state needs
 * no new layout. Requirement makes one tile of the first set, and Big gives the two price buttons
 * the same larger look.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Build;

namespace Brantol.Kes.Content.Screens;

/// <summary>The sheet of an empty plot: what could stand there, what it takes, and then how long is left.</summary>
public static class BuildMenuScreen
{
    private const float ButtonHeight = 148;

    public static BuildMenu Build(UiNode parent)
    {
        var frame = parent.SheetScreen(nameof(BuildMenu));
        var page = frame.Body.Column(28, new Insets(32, 8, 32, 24)).Grow();
        // The stage takes the spare height of the page, so the picture area gives way when the
        // parts under it are shown or hidden.
        var stage = page.Stage(Color.Hex(0xcfe0ff), Color.Hex(0x8fb2f5)).Grow();
        var picture = stage.Icon(null).Fill(48);
        var description = page.Paragraph("", TextStyle.Body with { Size = 32 }, Align.Center);

        var requirements = page.Row().Named("Requirements");
        var energy = Requirement(requirements, Icons.Energy, "UI_BUILD_ENERGY");
        var time = Requirement(requirements, Icons.Clock, "UI_BUILD_TIME");
        var alert = page.Shape(Theme.Alert.Lighter(0.86f), Theme.CardRadius).Named("EnergyAlert").AsRow(padding: Theme.Padding);
        alert.Icon(Icons.Energy, 64);
        alert.Prose("UI_BUILD_NEEDS_ENERGY", TextStyle.Strong.In(Theme.Alert.Darker(0.2f))).Grow();

        var progress = page.Card("Progress").AsColumn(16, 28);
        var status = progress.Row(14);
        status.Icon(ZoneIcons.Hammer);
        status.Caption("UI_BUILD_UNDER_WAY", TextStyle.Heading).Grow();

        // The time label and the bar are added by the initializer: the label ends up at the end of
        // the status row, after the growing caption, and the bar below that row. The finish button
        // is priced in gems, while the build button keeps the default currency of Price.
        return frame.Root.Add(new BuildMenu
        {
            MenuAnimation = frame.SlideUp(),
            CloseButton = frame.Close,
            NameLabel = frame.Title,
            Icon = picture,
            FxBar = stage.Shine(),
            Description = description,
            RequirementsTab = requirements,
            EnergyRequirement = energy,
            BuildTime = time,
            EnergyAlertTab = alert.Rect,
            ProgressTab = progress.Rect,
            TimeLabel = status.Line("", TextStyle.Figure),
            ProgressBar = progress.ProgressBar(32),
            BuildButton = Big(page.Price("BuildButton", "UI_BUILD")),
            FinishButton = Big(page.Price("FinishButton", "UI_BUILD_FINISH", eCurrencyType.GEMS)),
        });
    }

    /// <summary>
    /// Works only on a button whose node has a ButtonLook with both a caption and a label; a null
    /// one would throw here. Returns the same button, so that it can wrap the Price call in place.
    /// </summary>
    private static BuyButton Big(BuyButton button)
    {
        var look = button.Rect.Require<ButtonLook>().High(ButtonHeight);
        (look.Caption!.FontSize, look.Label!.FontSize) = (32, 48);
        button.OnClickedFx = look.Sparks();
        return button;
    }

    /// <summary>
    /// Only the value label is returned, since the icon and the caption never change. Both tiles
    /// are 374 wide, so the pair stays even whatever the values are.
    /// </summary>
    private static Label Requirement(UiNode row, Sprite icon, string key)
    {
        var tile = row.Shape(Theme.Band, Theme.CardRadius).Wide(374).AsRow(padding: Theme.Padding);
        tile.Icon(icon, 76);
        var texts = tile.Column(2).Grow();
        texts.Caption(key, TextStyle.Caption.In(Theme.MutedOnDark));
        return texts.Line("", TextStyle.Figure.In(Color.White));
    }
}
