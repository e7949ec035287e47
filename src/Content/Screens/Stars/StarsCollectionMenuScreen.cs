/*
 * Builds a popup with a scrolling list above a bottom bar and wires both to a StarsCollectionMenu.
 * Build makes no tier or card itself: it passes a blueprint that names Tier as its builder, and
 * each tier carries a further blueprint for Card. The menu's Container is the list's content, and
 * a tier's Container is its grid, so the levels nest as list, tier and card.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens.Stars;

/// <summary>The collection of stars: a grid of cards to a tier, over a bar that leads to the packs.</summary>
public static class StarsCollectionMenuScreen
{
    private const float CardWidth = 286;
    private const float PortraitHeight = 230;

    public static StarsCollectionMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(StarsCollectionMenu), "UI_STARS_TITLE", 1900, ScreenFrames.TallPopup).ClosingOnBackdrop();
        var list = frame.Body.ScrollList(32, new Insets(40, 0, 40, 32));
        // BarPlace reserves 140 of the body's height, while the panel inside reaches past it
        // through negative insets, by Theme.Padding above and 8 below.
        var bar = frame.Body.Box("BarPlace").High(140).Panel(Theme.Band, Theme.PanelRadius, corners: Corners.Bottom)
            .Named("BottomBar").Fill(new Insets(0, -Theme.Padding, 0, -8)).AsRow(Theme.Padding, new Insets(44, 0));
        bar.Icon(new Sprite("star_fragment"), 88);
        bar.Prose("UI_STARS_HINT", TextStyle.Body.In(Color.White)).Grow();
        var headhunter = bar.ActionButton("HeadhunterButton", "UI_STARS_HEADHUNTER", Theme.Buy, new Sprite(StarKeys.PackIcon(1)));
        // The bar gets a canvas with sorting overridden, so its depth can be set apart from the
        // rest of the popup.
        return frame.Root.Add(new StarsCollectionMenu
        {
            MenuAnimation = frame.PopUp(),
            ShowHeader = true,
            CloseButton = frame.Close,
            BackgroundParallax = frame.Parallax(),
            BottomBar = bar.Rect.Add(new Canvas { OverrideSorting = true }),
            ScrollRect = list,
            Container = list.Content,
            HeadhunterButton = headhunter,
            FxButonBar = headhunter.Shine(),
            StarGridTabBlueprint = new Blueprint("Tier", Tier),
        });
    }

    private static UiNode Tier()
    {
        var tier = new UiNode("Tier").AsColumn(16);
        var title = tier.Row().Pill("", Color.White, Icons.Star, 60, TextStyle.Action);
        tier.Add(new StarsGridTab
        {
            Title = title.Label,
            TitleTabImage = title.Background,
            Container = tier.Grid(CardWidth, 400),
            StarCardWidget = new Blueprint("StarCard", Card),
        });
        return tier;
    }

    private static UiNode Card()
    {
        // The card sets no size of its own and relies on the tier's grid, built for 286 by 400. Of
        // those 400, the insets take 30, the three gaps 30, the portrait 230, the stars 34 and the
        // bar 36, which leaves about 40 for the name. A taller portrait needs a taller cell.
        var card = new UiNode("StarCard");
        var look = card.ButtonFace("Face", Theme.Card, Theme.CardRadius, lip: 6).Fill().AsColumn(10, new Insets(12, 12, 12, 18));
        var portrait = look.Shape(Color.White, 20).Named("Portrait").High(PortraitHeight);
        var icon = portrait.Icon(Icons.Star, PortraitHeight - 24).At(Anchor.Center);
        // Order matters here: the veil comes after the icon and dims it, and the spot tile comes
        // after the veil and stays bright. The lock is a child of the veil, so hiding the veil
        // hides both.
        var veil = portrait.Shape(Theme.Disabled.WithAlpha(0.55f), 20).Named("Locked").Fill();
        veil.IconTile(Icons.Lock, 56, Theme.Band).At(Anchor.TopRight, -4, -4);
        var spot = portrait.IconTile(Icons.Star, 56, Theme.Band).At(Anchor.TopLeft, 4, -4);
        var name = look.Line("", TextStyle.Strong, Align.Center).Named("Name");
        var stars = look.Row(justify: Align.Center).FiveStars(34);
        var (bar, count) = look.CountBar(36);
        card.Add(new StarCardWidget
        {
            Button = look.Clickable(),
            Background = portrait,
            LockedBackground = veil.Rect,
            Icon = icon,
            Name = name,
            SpotIcon = spot.Picture,
            StarsCounter = stars,
            Progress = bar,
            ProgressLabel = count,
            BarFx = portrait.Shine(),
        });
        return card;
    }
}
