using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.Statistics;

/// <summary>Writes the statistics that quests check.</summary>
public interface IGameplayStatisticsService
{
    int GetStatisticValue(string statisticId);

    void OnZoneLevelUp(KesZoneController zone);

    /// <summary>Raises each built zone's level statistic to its level, for the zones that a city starts with.</summary>
    void OnZonesLoaded(IZonesSystem zones);

    void OnShowEmitted(ShowController show);

    void OnShowEmittedOffline(ShowController show, int timesEmitted);

    void OnWorkerHired(KesZoneController zone);

    void OnEmployeeAssignedToShow(ShowController show);
}
