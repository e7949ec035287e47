using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens.Stars;

/// <summary>The pieces of any screen that shows a star.</summary>
public static class StarParts
{
    private const float RayTurn = 9;

    /// <summary>The colours of the tiers, from the commonest.</summary>
    public static IReadOnlyList<Color> Tiers { get; } =
        [Color.Hex(0x2fae9b), Color.Hex(0x4a82f0), Color.Hex(0xa24fe8), Color.Hex(0xee9615)];

    public static IReadOnlyList<Color> LightTiers { get; } =
        [Color.Hex(0x9cebd9), Color.Hex(0xa9c8ff), Color.Hex(0xdfb5ff), Color.Hex(0xffdf85)];

    /// <summary>The ids of the packs on sale, by tier.</summary>
    public static IReadOnlyList<string> Packs { get; } = ["PACK_AUDITION", "PACK_PRIME_TIME", "PACK_RED_CARPET"];

    extension(IUiElement parent)
    {
        /// <summary>A golden row for what a legendary star does for the whole studio.</summary>
        public SuperBonusTab SuperBonus()
        {
            var legend = parent.Shape(LightTiers[^1], 20).Named("SuperBonus").AsRow(16, new Insets(20, 14));
            var icon = legend.Icon(Icons.Star, 56);
            var texts = legend.Column(0).Grow();
            texts.Caption("UI_STAR_SUPER_BONUS", TextStyle.Strong);
            var description = texts.Paragraph("", TextStyle.Caption.In(Theme.Ink));
            return legend.Rect.Add(new SuperBonusTab { SuperBonusIcon = icon, SuperBonusDesc = description });
        }

        /// <summary>The live picture of the star who stands on the <see cref="StarStage"/>.</summary>
        public Image StarFigure() => parent.Icon(null).Named("Figure").Fill().With(image => image.Rect.Add<StarPicture>());

        /// <summary>A slowly turning sunburst round its parent's middle.</summary>
        public Image Rays(float size, Color color) =>
            parent.Icon(new Sprite("prize_rays"), size, color).Named("Rays").At(Anchor.Center)
                .With(rays => rays.Rect.Add(new Twirl(RayTurn)));

        /// <summary>A shower of paper in some colours, each time it is played.</summary>
        public UiParticles Confetti(int count, params Color[] colors) => parent.Sparks(new PanelSprite(4)).With(confetti =>
        {
            (confetti.Burst, confetti.Palette) = (count, colors);
            (confetti.Size, confetti.Speed, confetti.Gravity, confetti.Lifetime) = (26, 1300, 1000, 1.6f);
        });

        /// <summary>A bar with its count written on it.</summary>
        public (Slider Bar, Label Count) CountBar(float height)
        {
            var bar = parent.ProgressBar(height);
            return (bar, bar.Line("", TextStyle.Tag.In(Theme.Ink), Align.Center).Named("Count").Fill());
        }
    }

    private sealed class Twirl(float degreesPerSecond) : Component
    {
        protected override void OnUpdate() =>
            Node.LocalEulerAngles = new Vector3(0, 0, (float)(Frame.Time * degreesPerSecond % 360));
    }

    private sealed class StarPicture : Component
    {
        [Inject]
        private void Show(UIStarRenderer renderer) => Node.Require<Image>().Sprite = renderer.Camera.Target?.Sprite;
    }
}
