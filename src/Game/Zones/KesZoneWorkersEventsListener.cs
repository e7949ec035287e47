/*
 * Passes each change in a zone's staff on to the systems that depend on it. Hiring, firing and
 * quitting all refresh the balance, and hiring also reaches the gameplay events, the statistics
 * and the sound. Reporter zones are told separately, through ReporterZoneOf, when a worker spawns
 * or is fired.
 */
using Brantol.Core.Audio;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Sounds;
using Brantol.Kes.Modules.Statistics;
using Brantol.Kes.Modules.Zones;
using Brantol.Kes.Modules.Zones.Secondary;

namespace Brantol.Kes.Game.Zones;

/// <summary>The game's reactions to workers coming and going.</summary>
public sealed class KesZoneWorkersEventsListener : IZoneWorkersEventsListener
{
    [Inject] private readonly KesCurrencyBalanceService _balanceService = null!;
    [Inject] private readonly IGameplayEventsListener _gameplayEvents = null!;
    [Inject] private readonly IGameplayStatisticsService _statistics = null!;
    [Inject] private readonly ISoundService _soundService = null!;

    public void OnWorkerHired(KesZoneController zone, KesPeopleController worker)
    {
        _balanceService.RefreshBalance();
        _gameplayEvents.OnZoneWorkerHired(zone, worker);
        _statistics.OnWorkerHired(zone);
        _soundService.PlaySound(KesSounds.RandomHired(worker.Model.IsFemale));
    }

    public void OnWorkerFired(KesZoneController zone, KesPeopleController worker)
    {
        _balanceService.RefreshBalance();
        ReporterZoneOf(zone, worker)?.OnReporterFired(worker);
    }

    public void OnWorkerQuit(KesZoneController zone, KesPeopleController worker) => _balanceService.RefreshBalance();

    /// <summary>
    /// A reporter zone hears of its reporter here and not in OnWorkerHired, so its OnReporterHired
    /// follows the spawn of the worker.
    /// </summary>
    public void OnWorkerSpawned(KesZoneController zone, KesPeopleController worker) =>
        ReporterZoneOf(zone, worker)?.OnReporterHired(worker);

    /// <summary>
    /// Gives a zone only if the worker is a reporter and the zone is a ReporterZoneController. Any
    /// other pair gives null, which turns the callers' ?. calls into no-ops.
    /// </summary>
    private static ReporterZoneController? ReporterZoneOf(KesZoneController zone, KesPeopleController worker) =>
        worker.Model.PeopleType == KesPeopleType.Reporter ? zone as ReporterZoneController : null;
}
