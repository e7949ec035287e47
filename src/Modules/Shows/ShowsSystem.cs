/*
 * Holds the loaded city's shows by id and creates, ticks, finds and disposes them. Create builds a
 * model, then a controller, and adds the show only once it is initialized; Remove and Dispose take
 * shows out and shut them down. The clock drives the shows' windows directly, while Tick here
 * drives their frame-by-frame work. The remaining methods search the same map, by id, by filter or
 * by the next start time.
 */
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Zones;

namespace Brantol.Kes.Modules.Shows;

/// <summary>The shows of the loaded city.</summary>
public sealed class ShowsSystem
{
    [Inject] private readonly ITimeService _timeService = null!;
    [Inject] private readonly IShowModelFactory _modelFactory = null!;
    [Inject] private readonly IShowControllerFactory _controllerFactory = null!;

    public OrderedMap<string, ShowController> ShowsInScene { get; } = new();

    public void Initialize() { }

    public void Dispose()
    {
        foreach (var show in ShowsInScene.Values) show.Dispose();
        ShowsInScene.Clear();
    }

    public void Tick(float deltaTime)
    {
        foreach (var show in ShowsInScene.Values) show.Tick(deltaTime);
    }

    /// <summary>An id that is taken gives the show that has it.</summary>
    public ShowController? Create(string? id, string templateId)
    {
        // Nothing is created without an id, since the id is the key in ShowsInScene.
        if (string.IsNullOrEmpty(id)) return null;
        if (Find(id) is { } existing) return existing;
        if (_modelFactory.Create(id, templateId) is not { } model || _controllerFactory.Create(model) is not { } show)
            return null;

        // The show is initialized and its alerts refreshed before it is added, so Find does not
        // return it during these two calls.
        show.Initialize();
        show.Alert.RefreshAlerts();
        ShowsInScene.Add(id, show);
        return show;
    }

    public void Remove(string id)
    {
        if (ShowsInScene.Remove(id, out var show)) show.Dispose();
    }

    public ShowController? Find(string? id) => ShowsInScene.GetValueOrDefault(id);

    public List<ShowController> Find(Func<ShowController, bool> filter) => [.. ShowsInScene.Values.Where(filter)];

    /// <summary>The show whose room the zone is a part of.</summary>
    public ShowController? FindOwnerOf(ZoneController? part) => Find(part?.Hierarchy.ParentZone?.Model.Id);

    public ShowController? FindFirst(Func<ShowController, bool> filter)
    {
        foreach (var show in ShowsInScene.Values)
        {
            if (filter(show)) return show;
        }

        return null;
    }

    public void RefreshAlertsOnAllShows()
    {
        foreach (var show in ShowsInScene.Values) show.Alert.RefreshAlerts();
    }

    /// <summary>
    /// Seats the audience at once for a game that starts after a show's bus has gone and before the show is over.
    /// </summary>
    public void CheckIfShouldForceSpectatorsSpawn()
    {
        var now = _timeService.GameTime;
        foreach (var show in ShowsInScene.Values)
        {
            // How long before the start the bus has already gone: the anticipation less the time
            // the bus is given.
            var lead = TimeService.SubstractDurationToDuration(
                show.Model.StaticModel.spectatorBusAnticipation, ShowSpectatorsSubController.BusWindow);
            // If the anticipation were 200 and BusWindow 30, the lead would be 130, so a window
            // from 1800 to 1900 would match from 1630 up to, but not including, 1900. Any stops at
            // the first match, so a show is forced once even if two of its windows fit.
            if (show.Schedule.Any(window =>
                    now >= TimeService.SubstractDurationToDuration(window.startTime, lead) && now < window.finishTime))
            {
                show.ForceSpectatorsSpawn();
            }
        }
    }

    /// <summary>The built show that starts next, today or else tomorrow.</summary>
    public ShowController? GetNextShow() => GetShowThatStartsSooner(_timeService.GameTime) ?? GetShowThatStartsSooner(0);

    /// <summary>
    /// Looks only at windows from baseTime to the end of the day and gives null when no built show
    /// has one; GetNextShow then searches again from 0.
    /// </summary>
    public ShowController? GetShowThatStartsSooner(int baseTime)
    {
        var (soonest, soonestStart) = ((ShowController?)null, int.MaxValue);
        foreach (var show in ShowsInScene.Values)
        {
            // The strict comparison lets the show met first win when two start at the same time.
            if (show.IsBuilt && show.GetNextSchedule(baseTime) is { } window && window.startTime < soonestStart)
            {
                (soonest, soonestStart) = (show, window.startTime);
            }
        }

        return soonest;
    }
}
