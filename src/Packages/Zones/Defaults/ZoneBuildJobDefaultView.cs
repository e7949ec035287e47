/*
 * Remembers the zone it was last bound to and ignores every other call, so a build can make all
 * its view calls with nothing drawn.
 */
namespace Brantol.Zones.Secondary;

/// <summary>A build-progress view that shows nothing.</summary>
public sealed class ZoneBuildJobDefaultView : IZoneBuildJobView
{
    public ZoneController? Zone { get; private set; }

    public void BindTo(ZoneController zone) => Zone = zone;

    public void Initialize() { }

    public void Dispose() { }

    public void ShowSpeed(int speedLevel) { }

    public void ShowProgress(float progress) { }

    public void ShowRemainingTime(float seconds) { }

    public void Show() { }

    public void Hide() { }
}
