using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The frames of the game's screens. A title's key may be null, for a title that the screen writes itself.</summary>
public static class ScreenFrames
{
    /// <summary>A popup no higher than this leaves a lifted header in view.</summary>
    public const float TallPopup = 1180;

    private const float PatternTile = 320;

    extension(IUiElement parent)
    {
        /// <summary>A centred panel over a dimmed studio. Give it a height if its body holds a list.</summary>
        public ScreenFrame PopupScreen(string name, string? titleKey, float width = 1100, float height = 0)
        {
            var root = parent.ScreenRoot(name).Hidden();
            var look = root.Popup("", width, height);
            return Frame(root, look, look.Dimmer!, titleKey);
        }

        /// <summary>A sheet docked at the right. The studio stays bright, and a click on it closes the sheet.</summary>
        public ScreenFrame SheetScreen(string name, string? titleKey = null)
        {
            var root = parent.ScreenRoot(name).Hidden();
            var backdrop = root.Panel(Color.Clear, radius: 0).Named("Backdrop").Fill();
            return Frame(root, root.Sheet(""), backdrop, titleKey).ClosingOnBackdrop();
        }

        /// <summary>Fills its parent with a drifting pattern. Its parent must already stand on a canvas.</summary>
        public BackgroundParallax Parallax(string pattern = "pattern_studio", float alpha = 0.07f, float speed = 0.04f)
        {
            var image = parent.Icon(new Sprite(pattern), tint: Color.White.WithAlpha(alpha)).Named("Pattern").Fill();
            var scaler = image.Rect.GetInParents<CanvasScaler>()!;
            var tiles = scaler.ReferenceSize / PatternTile;
            (image.PreserveAspect, image.UvRect) = (false, new Rect(Vector2.Zero, tiles));
            return image.Rect.Add(new BackgroundParallax
            {
                CanvasScaler = scaler,
                Image = image,
                BaseTile = tiles,
                BaseResolution = scaler.ReferenceSize,
                OffsetSpeed = new Vector2(speed),
            });
        }
    }

    private static ScreenFrame Frame(UiNode root, FrameLook look, Image backdrop, string? titleKey)
    {
        if (titleKey is not null) look.Band.Title.Localized(titleKey);
        backdrop.Group().Alpha = 0;
        return new ScreenFrame(root, look, backdrop.Group(), look.Group());
    }
}
