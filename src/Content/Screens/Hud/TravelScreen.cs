/*
 * Builds the travel screen from back to front: the ground, the glitch stripes, then the column
 * with the city's picture, name and progress. The stripes are made at once when the glitch effect
 * is created, so they lie between the ground and the column.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The screen that covers a journey between cities.</summary>
public static class TravelScreen
{
    private const int GlitchGroups = 5;
    private const int StripesInGroup = 3;

    public static KesLoadingScreen Build(UiNode root)
    {
        // Hidden and fully transparent, so that a fade in can start from nothing.
        root.Hidden().Group().Alpha = 0;
        var ground = root.Panel(Color.White, radius: 0).Fill();
        ground.Gradient = new Gradient(Theme.Band, Theme.Bar);
        ground.Parallax(alpha: 0.04f);
        var glitch = root.Add(new KesGlitchEffect { GlitchGroups = [.. Enumerable.Range(0, GlitchGroups).Select(Stripes)] });

        var column = root.Column(28).Wide(1400).At(Anchor.Center).Hug(width: false);
        // No picture yet, as the city is not known while building.
        var icon = column.Icon(null, 480);
        column.Caption("UI_TRAVELLING_TO", TextStyle.Heading.In(Theme.MutedOnDark), Align.Center);
        return root.Add(new KesLoadingScreen
        {
            Icon = icon,
            NameLabel = column.Line("", TextStyle.Display.In(Color.White), Align.Center),
            ProgressBar = column.ProgressBar(20, track: Theme.Bar).Wide(640),
            DotWidget = column.WaitingDots(Theme.Muted, Theme.Progress),
            GlitchEffect = glitch,
        });

        UiNode Stripes(int group)
        {
            var stripes = root.Box("Glitch").Fill().Hidden();
            for (var i = 0; i < StripesInGroup; i++)
            {
                // Steps of the golden ratio spread the stripes without any pattern to see.
                var height = (group * StripesInGroup + i + 1) * 0.618f % 1;
                // Both ends share one height, so the stripe spans the width and takes its
                // thickness from High: 6, 18 or 30.
                stripes.Shape(Theme.Selected.WithAlpha(0.08f), 0).Between(new(0, height), new(1, height)).High(6 + 12 * i);
            }

            return stripes;
        }
    }
}
