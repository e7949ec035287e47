namespace Brantol.Kes.Game.NightSkipper;

/// <summary>Hears when the night can be skipped, and when it has been.</summary>
public interface INightSkipperEventsListener
{
    void OnSkipNightStart();
    void OnSkipNightEnd();
    void OnNightSkipped(int secondsSkipped);
}
