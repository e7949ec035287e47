using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The ways in which the screens picture a show.</summary>
public static class ShowParts
{
    extension(IUiElement parent)
    {
        /// <summary>A show's logo over its name, on its colours. It needs a size.</summary>
        public ShowLogoWidget ShowPoster() => parent.Box("Poster").AsShowPoster();

        public ShowLogoWidget AsShowPoster()
        {
            var background = parent.Shape(Color.White, Theme.CardRadius).Fill();
            var gradient = parent.Shape(Color.White, Theme.CardRadius).Fill();
            gradient.Gradient = new Gradient(Color.White, Color.White.WithAlpha(0));
            var icon = parent.Icon(null).Fill(new Insets(16, 16, 16, 72));
            var name = parent.Shape(Theme.Bar.WithAlpha(0.6f))
                .Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(12, -62, 12, 12))
                .Line("", TextStyle.Strong.In(Color.White), Align.Center).Fill(new Insets(12, 0));
            return parent.Rect.Add(new ShowLogoWidget { Background = background, Gradient = gradient, Icon = icon, Name = name });
        }

        /// <summary>A television set on which one poster follows another. It needs a size.</summary>
        public KesDisplayerWidget ShowSlideshow()
        {
            var set = parent.Shape(Theme.Bar, Theme.PanelRadius).Named("Television");
            var poster = set.ShowPoster().Fill(12);
            return set.Rect.Add(
                new KesDisplayerWidget { ShowLogoWidget = poster, ShowCanvasGroup = poster.Group(), FxBar = set.Shine() });
        }

        /// <summary>How far a show's room has been upgraded.</summary>
        public ZoneProgressBarWidget UpgradeBar()
        {
            var row = parent.Row(12);
            row.Icon(ZoneIcons.Upgrade, 40, Theme.Buy);
            return row.Add(new ZoneProgressBarWidget
            {
                ZoneProgressSlider = row.ProgressBar().Grow(),
                ZoneProgressLabel = row.Line("", TextStyle.Strong, Align.End).Wide(88),
            });
        }
    }
}
