/*
 * Remembers for each city level the highest share reported, and compares the present share with it
 * to decide what to send. Both refresh methods lead to TrySendCityEvents, one for all known cities
 * and one for the loaded city. Load has to come before the first refresh, or events already sent
 * would go out again.
 */
using Brantol.Analytics;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Game.Analytics;

/// <summary>Reports, once each, that a city was unlocked and that its share passed a mark.</summary>
public sealed class CityAnalyticsController(IAnalyticsProvider analytics)
{
    private static readonly int[] SHARE_VALUES = [25, 40, 50, 75, 100];

    [Inject] private readonly KesAnalyticsController _game = null!;
    [Inject] private readonly ICitySystem _cities = null!;
    /// <summary>
    /// Maps a city's level to a share in percent; the mere presence of a key means that the unlock
    /// was reported.
    /// </summary>
    private Dictionary<int, float> _cityShareAnalyticsSent = [];

    public void Load(AnalyticsPersistentModel record) => _cityShareAnalyticsSent = new(record.cityShareAnalyticsSent ?? []);

    public AnalyticsPersistentModel Save() => new() { cityShareAnalyticsSent = new(_cityShareAnalyticsSent) };

    public void RefreshAfterGameStart()
    {
        foreach (var level in _cities.Cities.Keys) TrySendCityEvents(level);
    }

    public void RefreshCurrentCityEvents()
    {
        if (_cities.CurrentLoadedCity is { } city) TrySendCityEvents(city.Model.level);
    }

    private void TrySendCityEvents(int level)
    {
        if (!_cities.IsCityUnlocked(level)) return;

        var cityId = _game.GetCityIdFormatted(level);
        // TryAdd succeeds only the first time, and its 0 is the starting point for the marks.
        if (_cityShareAnalyticsSent.TryAdd(level, 0)) analytics.SendEvent(new DesignEvent(cityId, Categories: ["CityUnlocked"]));

        var previous = _cityShareAnalyticsSent[level];
        var share = _cities.GetCityShare(level) * 100;
        // A share that falls leaves the record as it is, so climbing back sends nothing twice.
        if (previous >= share) return;

        _cityShareAnalyticsSent[level] = share;
        // Going from 30 to 55 sends 40 and 50.
        foreach (var step in FindSharesReached(previous, share))
        {
            analytics.SendEvent(new DesignEvent($"CITY_{step}", Categories: ["CityShareReached", cityId]));
        }
    }

    /// <summary>The marks passed on the way from one share to the next, in percent, lowest first.</summary>
    public static IEnumerable<int> FindSharesReached(float previous, float share) =>
        SHARE_VALUES.Where(step => previous < step && step <= share);
}
