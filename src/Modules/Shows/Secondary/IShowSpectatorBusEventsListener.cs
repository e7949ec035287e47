namespace Brantol.Kes.Modules.Shows.Secondary;

/// <summary>Waits for a spectator bus.</summary>
public interface IShowSpectatorBusEventsListener
{
    void OnBusArrivedToKesStation(Vector3 busExitPoint);
}
