using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Modules.Zones.Secondary;

/// <summary>Hears a zone's workers come and go.</summary>
public interface IZoneWorkersEventsListener
{
    void OnWorkerHired(KesZoneController zone, KesPeopleController worker);

    void OnWorkerFired(KesZoneController zone, KesPeopleController worker);

    void OnWorkerQuit(KesZoneController zone, KesPeopleController worker);

    /// <summary>Comes for every worker that appears, be it hired, loaded or given free.</summary>
    void OnWorkerSpawned(KesZoneController zone, KesPeopleController worker);
}
