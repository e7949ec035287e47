using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore.Secondary;
using Brantol.Time;

namespace Brantol.Kes.Game.ShowStore;

/// <summary>Describes another city's show from its template and from that city's saved record.</summary>
public sealed class ShowStoreDataProvider(KesGameStaticModel staticModel, ForeignShowsService foreignShows)
    : IShowStoreDataProvider
{
    private readonly Dictionary<ShowStaticModel, TimeSchedule[]> _schedules = [];

    public int GetShowChannel(string showStaticId) => foreignShows.GetShowChannel(showStaticId);

    public bool IsShowBuilt(string showStaticId) => foreignShows.IsShowBuilt(showStaticId);

    public double GetShowProfitsPerEmission(string showStaticId) => GetShowSchedule(showStaticId).Count is > 0 and var emissions
        ? foreignShows.GetShowProfitsPerDay(showStaticId, forceNoVideo: false) / emissions
        : 0;

    public IReadOnlyList<TimeSchedule> GetShowSchedule(string showStaticId)
    {
        if (staticModel.GetShow(showStaticId) is not { } template) return [];

        return _schedules.TryGetValue(template, out var schedule) ? schedule : _schedules[template] = CreateSchedule(template);
    }

    // A plain sum, with no carry and no wrap: a window that runs past midnight closes when the clock does wrap.
    private static TimeSchedule[] CreateSchedule(ShowStaticModel template) =>
        [.. template.startTimes.Select(start => new TimeSchedule(start, start + template.duration))];
}
