/*
 * Turns gameplay events into named integer statistics. The names come from the name generator and
 * the values live in the statistics system, so nothing is stored here. Emissions add up, a
 * level-up overwrites, and the rest goes through RaiseTo, which only lets a value grow.
 */
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;
using Brantol.Statistics.Primary;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.Statistics;

/// <summary>Counts emissions and levels, and keeps the largest crews there have been.</summary>
public sealed class GameplayStatisticsService(IStatisticNameGeneratorService names) : IGameplayStatisticsService
{
    [Inject] private readonly IStatisticsSystem _statistics = null!;
    [Inject] private readonly ICitySystem _cities = null!;

    public int GetStatisticValue(string statisticId) => _statistics.GetInt(statisticId);

    public void OnZoneLevelUp(KesZoneController zone) =>
        _statistics.SetInt(names.GenerateZoneLevel(zone.Model.Id), zone.Model.Level);

    public void OnZonesLoaded(IZonesSystem zones)
    {
        // A zone that a city starts built never levels up until the player raises it, so its statistic would read 0.
        foreach (var zone in zones.All)
        {
            // Zones of another controller type and unbuilt zones are passed over. RaiseTo keeps a
            // higher stored level when a city is loaded again.
            if (zone is KesZoneController { IsBuilt: true } built) RaiseTo(names.GenerateZoneLevel(built.Model.Id), built.Model.Level);
        }
    }

    public void OnShowEmitted(ShowController show) => OnShowEmittedOffline(show, 1);

    /// <summary>
    /// Adds the whole batch in one call; a live emission is a batch of 1.
    /// </summary>
    public void OnShowEmittedOffline(ShowController show, int timesEmitted) =>
        _statistics.AddInt(names.GenerateShowEmission(show.Model.Id), timesEmitted);

    public void OnWorkerHired(KesZoneController zone)
    {
        // With no city loaded there is no city code to build the name from, so the hire is not
        // recorded.
        if (_cities.CurrentLoadedCity is { } city)
            RaiseTo(names.GenerateWorkerHired(city.CityCode, zone.Model.Template.workerId), zone.Workers.WorkersAssociated);
    }

    public void OnEmployeeAssignedToShow(ShowController show) =>
        RaiseTo(names.GenerateEmployeeAssigned(show.Model.Id), show.Employees.EmployeesCount);

    /// <summary>
    /// Keeps a record, not a current count: with 5 stored, a value of 3 changes nothing and 6 is
    /// written.
    /// </summary>
    private void RaiseTo(string statisticId, int value)
    {
        if (value > _statistics.GetInt(statisticId)) _statistics.SetInt(statisticId, value);
    }
}
