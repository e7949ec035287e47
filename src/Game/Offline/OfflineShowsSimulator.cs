using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Statistics;

namespace Brantol.Kes.Game.Offline;

/// <summary>Counts the emissions that went out during an absence, and runs down the bought shows.</summary>
public sealed class OfflineShowsSimulator(
    OfflineTimeCalculator time, ShowsSystem shows, ShowStoreSystem showStore, IGameplayStatisticsService statistics)
{
    private const float HoursInDay = 24;

    public void Simulate(CityPersistentModel city, int seconds)
    {
        var days = time.ConvertRealTimeSecondsToGameTimeHours(seconds) / HoursInDay;
        foreach (var id in city.sumaryPersistentModel.showsSummary.Keys)
        {
            if (shows.Find(id) is { } show) statistics.OnShowEmittedOffline(show, (int)(days * show.Schedule.Length));
        }

        showStore.SubstractTime(seconds);
    }
}
