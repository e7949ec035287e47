using Brantol.Kes.Modules.Extras;

namespace Brantol.Kes.Modules.Shows.Secondary;

/// <summary>Brings spectators, contestants and their buses into the world, and takes them out again.</summary>
public interface IShowExtrasSpawnService
{
    void Initialize();
    void Dispose();

    /// <summary>Gives none when the template does not make that kind of extra.</summary>
    T? SpawnExtra<T>(string templateId, Vector3 busExitPoint) where T : ExtraPeopleController;

    void DespawnExtra<T>(T extra) where T : ExtraPeopleController;

    /// <summary>Calls a bus that stands at the station a little longer than <paramref name="exitDelay"/> seconds.</summary>
    void SpawnBus(IShowSpectatorBusEventsListener? listener, float exitDelay);
}
