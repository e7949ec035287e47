using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Statistics;

/// <summary>Writes the statistics that quests check.</summary>
public interface IGameplayStatisticsService
{
    int GetStatisticValue(string statisticId);

    void OnZoneLevelUp(KesZoneController zone);

    void OnShowEmitted(ShowController show);

    void OnShowEmittedOffline(ShowController show, int timesEmitted);

    void OnWorkerHired(KesZoneController zone);

    void OnEmployeeAssignedToShow(ShowController show);
}
