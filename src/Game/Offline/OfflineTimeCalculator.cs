using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Save;
using Brantol.Time;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.Offline;

/// <summary>Measures the player's absence, in real seconds.</summary>
public sealed class OfflineTimeCalculator(
    ITimeService clock, ManagersService managers, IOfflineCityPersistentModelProvider cities)
{
    public const int SECONDS_IN_HOUR = 3600;
    public const int BASE_HOURS = 1;

    public static int CalculateTimeOfflineLimit(float extraHours) =>
        (BASE_HOURS + (int)MathF.Floor(extraHours)) * SECONDS_IN_HOUR;

    /// <summary>The longest absence that still earns.</summary>
    public int CalculateTimeOfflineLimit() =>
        CalculateTimeOfflineLimit(managers.GetManagerBonusByType(ManagersService.OFFLINE_TYPE));

    public int CalculateRealTimeOffline() => CalculateRealTimeOffline(cities.GetCurrentCityPersistentModel());

    public int CalculateRealTimeOffline(CityPersistentModel? city) =>
        city is null or { timestamp: 0 } ? 0 : clock.RealTime - city.timestamp;

    public int CalculateLimitedTimeAway() => CalculateLimitedTimeAway(cities.GetCurrentCityPersistentModel());

    public int CalculateLimitedTimeAway(CityPersistentModel? city) =>
        Math.Min(CalculateRealTimeOffline(city), CalculateTimeOfflineLimit());

    /// <summary>Whole game hours: a fraction of one earns nothing.</summary>
    public int ConvertRealTimeSecondsToGameTimeHours(int seconds) =>
        clock.ConvertFromRealDurationToUnifiedDuration(seconds) / TimeService.UNIFIED_HOUR;
}
