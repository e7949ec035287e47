/*
 * Fills a header from a zone on each call of RefreshData, and keeps no reference to the zone.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI;

/// <summary>A zone's name, and how far it has been upgraded.</summary>
public sealed class StatsHeaderWidget : UiComponent
{
    public required Label Name { get; init; }
    public required Slider Slider { get; init; }
    public required Label Progress { get; init; }

    public void RefreshData(KesZoneController zone)
    {
        // Clamped once for both, so that the bar and the text agree: 1.2 is shown as 1.
        var progress = Maths.Clamp01(zone.ZoneProgress);
        (Name.Text, Slider.Value, Progress.Text) = (zone.Name, progress, StudioTexts.Percent(progress));
    }
}
