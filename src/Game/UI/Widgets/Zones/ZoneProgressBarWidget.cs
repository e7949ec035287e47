/*
 * Shows one value both as a slider position and as a percentage; it is passed on as given, so its
 * range is up to the caller.
 */
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>A bar with its percentage.</summary>
public sealed class ZoneProgressBarWidget : UiComponent
{
    public required Label ZoneProgressLabel { get; init; }
    public required Slider ZoneProgressSlider { get; init; }

    public void SetProgress(float progress) =>
        (ZoneProgressSlider.Value, ZoneProgressLabel.Text) = (progress, StudioTexts.Percent(progress));
}
