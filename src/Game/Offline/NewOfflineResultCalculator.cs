using Brantol.Kes.Modules.Bonus;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.Offline;

/// <summary>Works out the offline income from a city's detailed summary and its bought shows.</summary>
public sealed class NewOfflineResultCalculator(
    OfflineService.Settings settings,
    OfflineTimeCalculator time,
    IVideoProfitsService videoProfits,
    BonusService bonus,
    ICitySystem cities,
    ShowStoreSystem showStore,
    ForeignShowsService foreignShows)
{
    public OfflineSimulationResult CalculateResult(CityPersistentModel city, int limitedSecondsOffline)
    {
        // The video's timer stands still in the event city, so all the time away from there earns at the plain rate.
        var videoSecondsLeft = cities.IsCurrentCityAnEvent ? 0 : videoProfits.GetVideoProfitsRemainingTime();
        var away = OfflineSlices.Split(limitedSecondsOffline, videoSecondsLeft);

        // The managers' multiplier is already in the marketing income and the bought shows' profits; it counts twice for them.
        var rates = new OfflineRates(
            time.ConvertRealTimeSecondsToGameTimeHours,
            videoProfits.GetCurrentVideoProfitsMultiplier(),
            bonus.GetShowProfitsMultiplier(forceNoVideo: true));

        var boughtShows = city.showsInStore.Values
            .Where(show => showStore.ShowStoreStaticModels.ContainsKey(show.id))
            .Sum(show => rates.CalculateBoughtShowIncome(
                foreignShows.GetShowProfitsPerDay(show.id, forceNoVideo: true), show.timeLeft, away));
        var income = rates.CalculateStudioIncome(city.sumaryPersistentModel, away)
            + boughtShows * settings.offlineShowStoreMultiplier;
        return new OfflineSimulationResult(Math.Max(income, 0) * settings.offlineMultiplier);
    }
}
