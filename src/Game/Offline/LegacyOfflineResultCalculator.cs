using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.Offline;

/// <summary>Works out the offline income from the hourly totals alone, for a summary without marketing income.</summary>
public sealed class LegacyOfflineResultCalculator(
    OfflineService.Settings settings, OfflineTimeCalculator time, IVideoProfitsService videoProfits)
{
    public OfflineSimulationResult CalculateResult(CityPersistentModel city, int limitedSecondsOffline)
    {
        var summary = city.sumaryPersistentModel;
        var away = OfflineSlices.Split(limitedSecondsOffline, videoProfits.GetVideoProfitsRemainingTime());
        var income = summary.hourlyIncomeWithVideoBonus * time.ConvertRealTimeSecondsToGameTimeHours(away.VideoSeconds)
            + summary.hourlyIncome * time.ConvertRealTimeSecondsToGameTimeHours(away.RestSeconds);
        return new OfflineSimulationResult(Math.Max(income * settings.offlineMultiplier, 0));
    }
}
