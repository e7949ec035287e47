/*
 * Builds the node tree for a pack opening and passes its pieces to one GachaPrizesMenu component.
 * Under a root that starts hidden sit a gradient backdrop and a content box, kept apart so that
 * the show-up animation gets a separate group for each. The content holds two displays, a
 * StarSheet for a star and a glowing icon with text for gems, besides the pack header and counter.
 * The sheet's larger parts are handed over as groups or nodes, so the menu can bring them in one
 * at a time.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.GachaPrizes;

namespace Brantol.Kes.Content.Screens.Stars;

/// <summary>The opening of a pack: the house lights go down, and each star comes on in a shower of confetti.</summary>
public static class GachaPrizesMenuScreen
{
    /// <summary>
    /// Comes to (640 - 1640) / 2 = -500, the same offset at which StarSheet places its stage, so
    /// the confetti bursts over the stage and not over the middle of the sheet.
    /// </summary>
    private const float StageX = (StarSheet.StageWidth - StarSheet.Width) / 2;

    public static GachaPrizesMenu Build(UiNode parent)
    {
        var root = parent.ScreenRoot(nameof(GachaPrizesMenu)).Hidden();
        var backdrop = root.Panel(Color.White, radius: 0).Named("Backdrop").Fill();
        backdrop.Gradient = new Gradient(Color.Hex(0x141a38), Color.Hex(0x46308a));
        backdrop.Group().Alpha = 0;
        var content = root.Box("Content").Fill();

        var area = content.Box("Star").Sized(StarSheet.Width, StarSheet.Height).At(Anchor.Center, y: -20);
        var sheet = StarSheet.Build(area);
        // StarSheet.Build has already filled the stage, so new rays would land on top. Moving them
        // to first place puts them behind the panel and the figure, and at 1700 they reach well
        // past the 640 by 800 stage.
        sheet.Stage.Rays(1700, Color.Hex(0xffe9a8, 0.6f)).Rect.SetAsFirstSibling();
        sheet.Facts.Require<StackLayout>().Justify = Align.Center;
        var fragments = sheet.Facts.Row(justify: Align.Center).Named("Fragments");
        var gained = fragments.Pill("", Theme.Buy, new Sprite("star_fragment"), 92, TextStyle.Title);
        var burst = area.Box("Burst").At(Anchor.Center, StageX, 80);

        var gems = content.Box("Gems").Sized(420).At(Anchor.Center, y: 110);
        gems.Rays(1100, StarParts.LightTiers[2]);
        gems.Icon(new Sprite("shop_gems_3")).Fill();
        var gemsInfo = content.Column(8).Wide(1400).At(Anchor.Center, y: -220).Hug(width: false);

        var header = content.Row(Theme.Padding).Named("Pack").At(Anchor.Top, y: -90).Hug();
        var pack = header.Icon(Icons.Star, 150);
        var title = header.Pill("", Color.White, height: 88, style: TextStyle.Title);
        var counter = content.Pill("", Theme.Bar, height: 60, style: TextStyle.Action).At(Anchor.Bottom, y: 200)
            .Hug(height: false);
        var invitation = content.Caption("UI_TOUCH_TO_CONTINUE", TextStyle.Action.In(Theme.MutedOnDark), Align.Center)
            .Sized(1000, 60).At(Anchor.Center, y: -590);

        // Several entries create nodes as they run, so their order counts. The clear
        // ContinueButton panel joins the root after the backdrop and content, lies over both and
        // takes a tap anywhere. ShowParticles follows the order of Tiers, with bursts of 40, 75,
        // 110 and 145 pieces, and LightTiers needs an entry for each tier.
        return root.Add(new GachaPrizesMenu
        {
            MenuAnimation = root.Add(new ShowUpMenuAnimation { Background = backdrop.Group(), Content = content.Group() }),
            CloseButton = root.Panel(Color.Clear, radius: 0).Named("ContinueButton").Fill().Rect.Add<Button>(),
            BackgroundParallax = backdrop.Parallax(),
            TopContentContainer = header,
            TitleTabImage = title.Background,
            TitleLabel = title.Label,
            PackIcon = pack,
            CardsAmount = counter.Label,
            FragmentsLabel = gained.Label,
            StarInfoWidget = sheet.Widget,
            GemsAmount = gemsInfo.Line("", TextStyle.Display.In(Color.White) with { Size = 120 }, Align.Center),
            GemsDescription = gemsInfo.Paragraph("", TextStyle.Action, Align.Center),
            Card = sheet.Stage.Group(),
            CardContent = sheet.Facts.Group(),
            StarInfoTab = sheet.Head,
            StatsLayout = sheet.Stats,
            FragmentsTab = fragments.Group(),
            SpotInfoTab = sheet.Spot.Group(),
            GemsIcon = gems.Group(),
            GemsInfoTab = gemsInfo.Group(),
            TouchToContinueLabel = invitation.Rect,
            ShowParticles =
            [
                .. StarParts.Tiers.Select(
                    (color, tier) => burst.Confetti(40 + (35 * tier), color, StarParts.LightTiers[tier], Color.White)),
            ],
            LevelUpParticles = sheet.Head.Sparks().With(sparks => (sparks.Burst, sparks.Size) = (22, 52)),
        });
    }
}
