/*
 * Owns a controller for each city in the game data, but keeps at most one of them as the current
 * city, the one that is ticked. Loading takes the old scene down, makes the new city current,
 * brings its scene up and then rebuilds pathfinding. Questions about unlocking and share are
 * answered from the saved records, except that the current city's share is worked out from its
 * zones. Initialize must fill the map before a city can be found or loaded.
 */
using Brantol.Kes.Modules.PathFinding;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.City;

/// <summary>Loads and ticks the current city, and answers which cities are open to the player.</summary>
public sealed class CitySystem(CitiesDictionary citiesDictionary, ICityStaticDataService staticData) : ICitySystem
{
    [Inject] private readonly IPathFindingSystem _pathFinding = null!;
    [Inject] private readonly ISaveService _save = null!;
    [Inject] private readonly IZonesSystem _zones = null!;

    public CityController? CurrentLoadedCity { get; private set; }
    public bool IsLoading { get; private set; }
    public CityController? CityToLoad { get; private set; }
    public OrderedMap<int, CityController> Cities { get; } = new();
    public bool IsCurrentCityAnEvent => CurrentLoadedCity is { Model.staticModel.isEvent: true };

    public void Initialize()
    {
        // Clearing first lets a repeated call start from an empty map, with the earlier
        // controllers disposed.
        DisposeCities();
        citiesDictionary.Fill(Cities);
    }

    public async AsyncTask Dispose()
    {
        await DisposeCurrentScene();
        DisposeCities();
    }

    public void Tick(float deltaTime) => CurrentLoadedCity?.Tick(deltaTime);

    public async System.Threading.Tasks.Task<CityController?> LoadCity(int level)
    {
        // An unknown level is turned away before anything is unloaded, so the current city stays
        // as it was.
        if (FindCity(level) is not { } city)
        {
            Log.Error($"No CityController for city {level}. Ignoring GoToKESStation command.");
            return null;
        }

        IsLoading = true;
        try
        {
            await DisposeCurrentScene();

            // Set first: loading the saved records reads the current city's table row.
            CurrentLoadedCity = city;
            await city.InitializeScene();
            // Pathfinding is rebuilt only once the scene, the saved state and the vehicles have
            // been dealt with.
            _pathFinding.Rebuild();
            return city;
        }
        finally
        {
            // Being in the finally block, this also clears the flag when loading throws.
            IsLoading = false;
        }
    }

    public void SetCityToLoad(int level)
    {
        // Only notes the choice. An unknown level leaves the earlier one in place, and LoadCity
        // does not read this value.
        if (FindCity(level) is { } city) CityToLoad = city;
        else Log.Error($"No city level {level} found.");
    }

    public CityController? FindCity(int level) => Cities.GetValueOrDefault(level);

    public CityController? GetLastVisitedCity(bool includeEvent)
    {
        // The first city is the answer when no record has a timestamp above 0.
        var (last, lastTime) = (FindCity(CityModel.FirstLevel), 0);
        foreach (var (level, city) in Cities)
        {
            if (IsEventCity(level) && !includeEvent) continue;

            // The comparison is strict, so of two cities with equal timestamps the one met first
            // in the map is kept.
            if (FindRecord(level) is { } record && record.timestamp > lastTime) (last, lastTime) = (city, record.timestamp);
        }

        return last;
    }

    /// <summary>
    /// City 3 can be unlocked when it exists and is still locked, city 2 is unlocked, and city 2's
    /// share has reached the requirement in city 3's own row. Level 1 always gives false, since it
    /// counts as unlocked from the start.
    /// </summary>
    public bool CanUnlockCity(int level) =>
        Cities.ContainsKey(level) && !IsCityUnlocked(level) && IsCityUnlocked(level - 1)
        && GetCityShare(level - 1) >= GetCityShareUnlockRequirement(level);

    /// <summary>
    /// Having a saved record is what makes a city unlocked; the first city needs none.
    /// </summary>
    public bool IsCityUnlocked(int level) => level == CityModel.FirstLevel || FindRecord(level) is not null;

    public bool IsCurrentCity(int level) => CurrentLoadedCity?.Model.level == level;

    public bool IsEventCity(int level) => level == CityModel.EventLevel;

    /// <summary>
    /// The current city is measured from its zones as they stand now. Another city gives the share
    /// in its record, or 0 without one.
    /// </summary>
    public float GetCityShare(int level) =>
        IsCurrentCity(level) ? CalculateLiveShare() : FindRecord(level)?.sumaryPersistentModel.totalShare ?? 0;

    public float GetCityShareUnlockRequirement(int level) => staticData.FindCityStaticModel(level)?.shareUnlockRequirement ?? 0;

    private CityPersistentModel? FindRecord(int level) => _save.PersistentModel.cities.GetValueOrDefault(level);

    private float CalculateLiveShare()
    {
        var (progress, count) = (0f, 0);
        foreach (var each in _zones.All)
        {
            // Only visible zones without a parent count, so nested zones do not weigh in
            // separately.
            if (each is not KesZoneController { Hierarchy.ParentZone: null, IsHiddenZone: false } zone) continue;

            count++;
            // An unbuilt zone adds nothing but is still counted. Three zones, two of them built at
            // 0.8 and 0.4, give 1.2 / 3 = 0.4.
            if (zone.IsBuilt) progress += zone.ZoneProgress;
        }

        // The test also covers a city without countable zones, where the division would be 0 / 0.
        return progress > 0 ? progress / count : 0;
    }

    private async AsyncTask DisposeCurrentScene()
    {
        if (CurrentLoadedCity is null) return;

        // The city stays current until its scene has gone, so listeners called during the
        // unloading still find it here.
        await CurrentLoadedCity.DisposeScene();
        CurrentLoadedCity = null;
    }

    private void DisposeCities()
    {
        foreach (var city in Cities.Values) city.Dispose();
        Cities.Clear();
        // The chosen city comes from the map just cleared, so keeping it would leave a disposed
        // controller in use.
        CityToLoad = null;
    }
}
