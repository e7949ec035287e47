using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens;

/// <summary>The small pieces that the screens about zones and their staff share.</summary>
public static class ZoneParts
{
    /// <summary>The sides of whatever stands in a list's column without being in the list.</summary>
    public static Insets Sides => new(32, 0);

    /// <summary>A blueprint for the rows of a pool.</summary>
    public static Blueprint Template(string name, Action<UiNode> build) => new(name, () => new UiNode(name).With(build));

    extension(IUiElement parent)
    {
        /// <summary>An icon and the empty label beside it, whose parent is the pair.</summary>
        public Label Figure(Sprite icon, TextStyle style, float iconSize = 40)
        {
            var pair = parent.Row(10);
            pair.Icon(icon, iconSize);
            return pair.Line("", style);
        }

        /// <summary>A caption over an empty figure, whose parent is the pair.</summary>
        public Label CaptionedFigure(string key, Color color)
        {
            var pair = parent.Column(4);
            pair.Caption(key, TextStyle.Caption);
            return pair.Line("", TextStyle.Heading.In(color));
        }

        public StarsCounterWidget FiveStars(float size)
        {
            var row = parent.Row(2).Named("Stars");
            for (var i = 0; i < 5; i++) row.Icon(Icons.Star, size);
            return row.Add<StarsCounterWidget>();
        }

        /// <summary>A button that is as narrow as its word allows, for the end of a card.</summary>
        public KesButtonBase CardButton(string name, string key, Color color)
        {
            var look = parent.ButtonFace(name, color).High(92).AtLeast(168, 0).AsRow(0, new Insets(22, 0, 22, 8), Align.Center);
            look.Caption(key, TextStyle.Action with { Size = 30 });
            return look.AsButton();
        }

        /// <summary>A panel that stands on the studio, at the foot of the sheet and to its left.</summary>
        public Image Dock(string name, Color color) =>
            parent.Panel(color, Theme.PanelRadius, shadow: 24).Named(name).At(Anchor.BottomLeft, -Theme.Margin, -8).Hug()
                .With(dock => dock.Rect.Pivot = Anchor.BottomRight);
    }
}
