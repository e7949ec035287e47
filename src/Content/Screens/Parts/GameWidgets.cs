using Brantol.Core.Game.UI;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The kit's pieces, joined to the game's texts, value widgets and effects.</summary>
public static class GameWidgets
{
    private const int StarCount = 4;
    private const int DotCount = 3;

    /// <summary>Fills a label from a text table, now and whenever the language changes.</summary>
    public static Label Localized(this Label label, string key, string table = Texts.DefaultTable)
    {
        label.Rect.Add(new TextLocalize { Key = key, Sheet = table }).Localize();
        return label;
    }

    extension(IUiElement parent)
    {
        /// <summary>One line from the UI table.</summary>
        public Label Caption(string key, TextStyle style, Align align = Align.Start) =>
            parent.Line("", style, align).Localized(key);

        /// <summary>A paragraph from the UI table.</summary>
        public Label Prose(string key, TextStyle style, Align align = Align.Start) =>
            parent.Paragraph("", style, align).Localized(key);

        /// <summary>A signed amount in the colour of its sign.</summary>
        public MoneyLabelWidget MoneyLabel(TextStyle style, Align align = Align.Start)
        {
            var label = parent.Line("", style, align).Named("Money");
            return label.Rect.Add(new MoneyLabelWidget { MoneyAmount = label });
        }

        /// <summary>An icon, a figure and, in green, its change at the next level.</summary>
        public StatWidget Stat(Sprite? icon = null, TextStyle? style = null, float iconSize = 44)
        {
            var text = style ?? TextStyle.Strong;
            var row = parent.Row(8).Named("Stat");
            var picture = row.Icon(icon ?? Icons.Star, iconSize);
            var amount = row.Line("", text);
            var next = row.Pill("", Theme.Buy, height: 40).Named("Next").Hidden();
            return row.Add(new StatWidget
            {
                Icon = picture,
                Amount = amount,
                NextAmountTab = next.Rect,
                NextAmount = next.Label,
                BlockedIndicator = row.Icon(Icons.Lock, 36).Hidden().Rect,
            });
        }

        /// <summary>A gleam that sweeps over its parent, which is usually a button.</summary>
        public BarParticleUIEffect Shine()
        {
            var area = parent.Box("Shine").Fill(new Insets(16, 0, 16, 8));
            area.ClipsChildren = true;
            var bar = area.Shape(Color.Clear, 0).Sized(48, 260).At(Anchor.Left);
            (bar.Sprite, bar.Color) = (new PanelSprite(0) { Fill = Color.White.WithAlpha(0.35f) }, Color.White.WithAlpha(0));
            bar.Rect.LocalEulerAngles = new Vector3(0, 0, -20);
            return area.Add(new BarParticleUIEffect
            {
                UiParticle = bar,
                StartPosition = area.Box("From").At(Anchor.Left, -48),
                TargetPosition = area.Box("To").At(Anchor.Right),
            });
        }

        /// <summary>Stars that twinkle over their parent.</summary>
        public StarsParticleUIEffect Twinkles(float size = 48)
        {
            var area = parent.Box("Twinkles").Fill();
            for (var i = 0; i < StarCount; i++) area.Icon(new Sprite("hud_sparkle"), size).Hidden();
            return area.Add<StarsParticleUIEffect>();
        }

        public ProgressDotWidget WaitingDots(Color idle, Color lit)
        {
            var row = parent.Row(justify: Align.Center).Named("Dots");
            for (var i = 0; i < DotCount; i++) row.Shape(idle).Sized(32);
            return row.Add(new ProgressDotWidget { RegularColor = idle, LoadingColor = lit });
        }
    }
}
