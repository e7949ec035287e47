/*
 * Stacks a lit stage, an amount, a row of pills with one to a tier, a hint and a buy button in a
 * popup, and wires them to a StarsPackInfoPopup. The button is created inside the initializer,
 * after the rest of the body, and so stands last.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens.Stars;

/// <summary>A pack of stars on a pedestal, with what it holds.</summary>
public static class StarsPackInfoPopupScreen
{
    public static StarsPackInfoPopup Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(StarsPackInfoPopup), "UI_PACK_INFO_TITLE").ClosingOnBackdrop();
        var stage = frame.Body.Stage(Color.Hex(0x44549e), Theme.Bar).High(460);
        stage.Rays(460, Color.White.WithAlpha(0.55f));
        var pack = stage.Icon(Icons.Star, 330).At(Anchor.Center, y: 30);
        var title = stage.Shape(Color.White).Sized(440, 68).At(Anchor.Bottom, y: 20);
        var amount = frame.Body.Line("", TextStyle.Figure, Align.Center);
        var row = frame.Body.Row(justify: Align.Center);
        // ToArray is needed because Select is lazy and its lambda creates nodes. The two lists
        // below each walk the result, so without it the row would get eight pills for four tiers,
        // and labels from other pills than the displayers. As it is, the same index in both lists
        // means the same tier.
        var rarities = StarParts.Tiers.Select((color, tier) =>
        {
            var pill = row.Pill("", color, new Sprite("star_fragment"), 76, TextStyle.Action);
            pill.Caption($"UI_STAR_TIER_{tier}", TextStyle.Action);
            return pill;
        }).ToArray();
        frame.Body.Prose("UI_PACK_INFO_HINT", TextStyle.Caption, Align.Center);
        return frame.Root.Add(new StarsPackInfoPopup
        {
            MenuAnimation = frame.PopUp(),
            CloseButton = frame.Close,
            BackgroundParallax = frame.Parallax(),
            PackIcon = pack,
            TitleTab = title,
            TitleLabel = title.Line("", TextStyle.Figure, Align.Center).Fill(),
            FragmentsAmountLabel = amount,
            BuyButton = frame.Body.Price("OpenPackButton", "UI_PACK_OPEN", eCurrencyType.GEMS).Wide(420),
            CardFragmentsDisplayers = [.. rarities.Select(pill => pill.Rect)],
            CardFragmentsLabels = [.. rarities.Select(pill => pill.Label)],
        });
    }
}
