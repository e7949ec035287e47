using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.Offline;

/// <summary>Catches the studio up with the time for which the game was closed.</summary>
public sealed class OfflineService(
    OfflineTimeCalculator time,
    IOfflineCityPersistentModelProvider cityProvider,
    LegacyOfflineResultCalculator legacyCalculator,
    NewOfflineResultCalculator newCalculator,
    OfflineShowsSimulator showsSimulator,
    OfflineZonesSimulator zonesSimulator,
    IVideoProfitsService videoProfits,
    ICitySystem cities)
{
    public OfflineTimeCalculator Time => time;

    /// <summary>Paying the result is up to the caller. Only constructions run for the whole absence.</summary>
    public OfflineSimulationResult SimulateOfflineGame(int limitedSecondsOffline, int totalSecondsOffline)
    {
        var city = cityProvider.GetCurrentCityPersistentModel()
            ?? throw new InvalidOperationException("A city that was never saved has no time offline.");
        var result = city.sumaryPersistentModel.marketingIncomeByHour == 0
            ? legacyCalculator.CalculateResult(city, limitedSecondsOffline)
            : newCalculator.CalculateResult(city, limitedSecondsOffline);

        showsSimulator.Simulate(city, limitedSecondsOffline);
        zonesSimulator.Simulate(totalSecondsOffline);
        if (!cities.IsCurrentCityAnEvent) videoProfits.SubstractTime(limitedSecondsOffline);
        return result;
    }

    /// <summary>The balance of offline earnings.</summary>
    public sealed class Settings
    {
        /// <summary>An absence of no more seconds than this pays nothing.</summary>
        public float minTimeOffline { get; init; } = 120;

        public float offlineMultiplier { get; init; } = 1;
        public float offlineShowStoreMultiplier { get; init; } = 1;
    }
}
