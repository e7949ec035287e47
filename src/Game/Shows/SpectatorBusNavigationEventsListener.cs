using Brantol.Walk;

namespace Brantol.Kes.Game.Shows;

/// <summary>Runs a callback when a bus reaches the end of its path.</summary>
public sealed class SpectatorBusNavigationEventsListener : INavigationEventsListener
{
    private Action? _callback;

    public void SetCallback(Action? callback) => _callback = callback;

    public void OnNavigationCompleted() => _callback?.Invoke();

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint) { }

    public void OnNavigationError(string errorMessage) { }
}
