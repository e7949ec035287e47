/*
 * Supplies the contestant side of the base class, which keeps the daily windows and runs the spawn
 * loop. The overrides here choose a random contestant, the window and the pace.
 */
using Brantol.Kes.Modules.People;
using Brantol.Time;

namespace Brantol.Kes.Modules.Shows;

/// <summary>Calls a show's contestants, an hour before they are due in the room.</summary>
public sealed class ShowContestantsSubController(ShowController show) : ShowExtraPeopleSubController<ContestantController>(show)
{
    public override string ExtrasZoneType => "ContestantSpot";

    protected override string GetExtraPeopleStaticId() => Rng.Pick(Show.Model.StaticModel.contestantIds);

    protected override TimeSchedule CreateTimeSchedule(int startTime, int duration)
    {
        // For an emission at 20:00 with half an hour of anticipation, the window opens at 18:30
        // and closes when the emission ends.
        var lead = Show.GetStartAnticipationTimeForWorker(WorkerTypes.Contestant) + TimeService.UNIFIED_HOUR;
        return new TimeSchedule(
            TimeService.SubstractDurationToDuration(startTime, lead), TimeService.AddUnifiedDurationToTime(startTime, duration));
    }

    /// <summary>
    /// The amount goes unused because the base class has already stored it for the spawn loop.
    /// </summary>
    protected override void StartSpawningExtrasInternal(int amount) => SpawnExtras(OffStage);

    protected override void ForceExtrasSpawnInternal(int amount) => SpawnExtras(OffStage, ForcedDelayMultiplier);

    public sealed class Factory : Factory<ShowController, ShowContestantsSubController>;
}
