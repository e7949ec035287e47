/*
 * Collects emissions per show and sorts the shows into lanes on request. GetParallelEmissions
 * takes the shows in the order they were added, tries the existing lanes from the first on, and
 * opens a new lane when none has room. A show is never split between lanes.
 */
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Time;

namespace Brantol.Kes.Game.UI.Menus.Schedule;

/// <summary>The emissions of one channel, and the lanes that keep them from covering each other.</summary>
public sealed class ChannelScheduleData
{
    /// <summary>
    /// Keyed by show id, so adding a show again replaces its emissions. The order decides which
    /// show gets the earlier lane.
    /// </summary>
    private readonly OrderedMap<string, List<IShowScheduleData>> _schedules = new();

    public void AddShowSchedules(ShowController show, IEnumerable<TimeSchedule> showSchedules) =>
        _schedules[show.Model.StaticModel.id] = [.. showSchedules.Select(schedule => new MainShowScheduleData(show, schedule))];

    public void AddShowSchedules(ShowStoreModel show, IEnumerable<TimeSchedule> showSchedules) =>
        _schedules[show.Id] = [.. showSchedules.Select(schedule => new StoreShowScheduleData(show, schedule))];

    /// <summary>Puts each show, with all its emissions, in the first lane that has room for them.</summary>
    public List<List<IShowScheduleData>> GetParallelEmissions()
    {
        List<List<IShowScheduleData>> lanes = [];
        foreach (var emissions in _schedules.Values)
        {
            // A new lane is a copy, because later shows are appended to it and must not end up in
            // the stored list of this one.
            if (!TryFitOnExistingEmissions(lanes, emissions)) lanes.Add([.. emissions]);
        }

        return lanes;
    }

    private static bool TryFitOnExistingEmissions(List<List<IShowScheduleData>> lanes, List<IShowScheduleData> emissions)
    {
        var free = lanes.Find(lane => !DoEmissionsOverlap(lane, emissions));
        free?.AddRange(emissions);
        return free is not null;
    }

    /// <summary>
    /// Unavailable emissions block nothing, though they stay in the lane's list.
    /// </summary>
    private static bool DoEmissionsOverlap(List<IShowScheduleData> emissionsA, List<IShowScheduleData> emissionsB) =>
        emissionsA.Exists(a => a.IsAvailable && emissionsB.Exists(b => b.IsAvailable && Overlap(a.Schedule, b.Schedule)));

    /// <summary>
    /// Equal starts need their own test, as StartsInside is strict at both ends. Thus 10 to 12
    /// overlaps 11 to 13, but 12 to 14 can follow 10 to 12 in the same lane.
    /// </summary>
    private static bool Overlap(TimeSchedule a, TimeSchedule b) =>
        a.startTime == b.startTime || StartsInside(a, b) || StartsInside(b, a);

    private static bool StartsInside(TimeSchedule inner, TimeSchedule outer) =>
        inner.startTime > outer.startTime && inner.startTime < outer.finishTime;
}
