/*
 * Checks which city can be unlocked, which was visited last and what survives a disposal, all
 * without loading a city. The constructor wires the real city system to ports that answer for
 * saves and static data, then initializes it. Tests change the shared _save afterwards, so the
 * system has to read it at the time of the question.
 */
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.PathFinding;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Station;
using Brantol.Kes.Modules.Vehicles.Primary;
using Brantol.Kes.Modules.Vip;
using Brantol.Kes.Modules.Zones;
using Brantol.Time.Primary;
using Brantol.Zones.Primary;

namespace Brantol.Tests.Modules;

public sealed class CitySystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GamePersistentModel _save = new();
    private readonly ICitySystem _cities;

    public CitySystemTests()
    {
        var container = new Container();
        container.Bind<ICitySystem>().To<CitySystem>();
        container.Bind<CitiesDictionary>();
        container.BindFactory<CityModel.Factory>();
        container.BindFactory<CityController.Factory>();
        container.BindFactory<CityVehiclesSubController.Factory>();
        container.Bind<KesStationController>();
        container.Bind<KesZoneResolver>();
        container.Bind<ISceneFinder>().To<SceneFinderService>();
        Port.Bind<ISaveService>(container).Answer("PersistentModel", _ => _save);
        // Levels 1 to 3 follow one another; 99 stands apart and is treated as the event city by
        // the tests below.
        Port.Bind<ICityStaticDataService>(container)
            .Answer("CityLevels", _ => new[] { 1, 2, 3, 99 })
            .Answer("FindCityStaticModel", _ => new CityStaticModel { shareUnlockRequirement = 0.4f });

        // No city is loaded here, so these must not be needed.
        Port.Bind<ICitySceneService>(container);
        Port.Bind<ICityEventListener>(container);
        Port.Bind<ICityPersistentLoadService>(container);
        Port.Bind<IPathFindingSystem>(container);
        Port.Bind<IZonesSystem>(container);
        Port.Bind<IVehiclesSystem>(container);
        Port.Bind<IVipService>(container);
        Port.Bind<ITimeService>(container);
        _cities = container.Resolve<ICitySystem>();
        _cities.Initialize();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The share needed is 0.4 and reaching it exactly is enough. With a full share in city 1,
    /// level 1 is already owned, 3 skips a city and 99 is not next in line, so all three are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(0.39f, 2, false)]
    [InlineData(0.4f, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(1, 3, false)]
    [InlineData(1, 99, false)]
    public void OnlyTheNextCityCanBeUnlockedAndOnlyWithTheShare(float firstShare, int level, bool canUnlock)
    {
        _save.cities[1] = new CityPersistentModel { sumaryPersistentModel = { totalShare = firstShare } };

        Assert.Equal(canUnlock, _cities.CanUnlockCity(level));
    }

    [Fact]
    public void LastVisitedCityIsTheOneSavedLast()
    {
        // With nothing saved yet, the first city is the answer rather than null.
        Assert.Equal(1, _cities.GetLastVisitedCity(includeEvent: true)?.Model.level);

        // Cities 2 and 3 tie at 300, and 2 must win. City 99 has the latest time of all, so it
        // wins only when event cities are included.
        foreach (var (level, time) in new[] { (1, 100), (2, 300), (3, 300), (99, 500) })
            _save.cities[level] = new CityPersistentModel { timestamp = time };

        Assert.Equal(2, _cities.GetLastVisitedCity(includeEvent: false)?.Model.level);
        Assert.Equal(99, _cities.GetLastVisitedCity(includeEvent: true)?.Model.level);
    }

    [Fact]
    public void DestinationDoesNotOutliveItsJourney()
    {
        _cities.SetCityToLoad(2);

        // With no city loaded there is nothing to wait for, so the returned task must already be
        // complete. A destination left over would send the next session to city 2.
        Assert.True(_cities.Dispose().IsCompletedSuccessfully);
        _cities.Initialize();

        Assert.Null(_cities.CityToLoad);
    }
}
