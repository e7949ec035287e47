/*
 * Brings spectators in one of two ways. In its daily window it asks the spawn service for a bus,
 * and people appear once OnBusArrivedToKesStation is called; a forced spawn skips the bus and
 * starts them off stage. _forcedExtrasLeft tells how many of the next arrivals to mark as forced.
 */
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Time;

namespace Brantol.Kes.Modules.Shows;

/// <summary>Fills a show's stands from a bus.</summary>
public sealed class ShowSpectatorsSubController(ShowController show)
    : ShowExtraPeopleSubController<SpectatorController>(show), IShowSpectatorBusEventsListener
{
    /// <summary>For how many game minutes the bus may still be called.</summary>
    public const int BusWindow = 15;

    private int _forcedExtrasLeft;

    public override string ExtrasZoneType => "Stands";

    public void OnBusArrivedToKesStation(Vector3 busExitPoint) => SpawnExtras(busExitPoint);

    protected override string GetExtraPeopleStaticId() => Rng.Pick(Show.Model.StaticModel.spectatorIds);

    protected override TimeSchedule CreateTimeSchedule(int startTime, int duration)
    {
        // With an emission at 20:00 and an hour of anticipation, the window runs from 19:00 to
        // 19:15, whatever the emission's duration.
        var busTime = TimeService.SubstractDurationToDuration(startTime, Show.Model.StaticModel.spectatorBusAnticipation);
        return new TimeSchedule(busTime, TimeService.AddUnifiedDurationToTime(busTime, BusWindow));
    }

    /// <summary>
    /// Ten spectators at 0.4 seconds each give 4 seconds, the time the spawn loop spends on them.
    /// </summary>
    protected override void StartSpawningExtrasInternal(int amount) => SpawnService.SpawnBus(this, amount * SpawnInterval);

    protected override void ForceExtrasSpawnInternal(int amount)
    {
        // Set before spawning, since the first extra appears at once and reads it.
        _forcedExtrasLeft = amount;
        SpawnExtras(OffStage, ForcedDelayMultiplier);
    }

    protected override void OnExtraSpawnedInternal(SpectatorController extra)
    {
        // Read before the count drops, so the last forced extra is still marked.
        var isForced = _forcedExtrasLeft > 0;
        if (isForced) _forcedExtrasLeft--;
        extra.Fsm?.SetGlobalBool("ForcedExtra", isForced);
    }

    public sealed class Factory : Factory<ShowController, ShowSpectatorsSubController>;
}
