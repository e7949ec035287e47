namespace Brantol.Zones.Secondary;

/// <summary>Carries zone events to the game. The start of one build may be reported more than once.</summary>
public interface IZonesEventsListenerProxy
{
    void OnZoneClicked(ZoneController zone);
    void OnZoneBuildStarted(ZoneController zone);
    void OnZoneBuildFinished(ZoneController zone);
}
