/*
 * Contract for turning ids of zones, shows, workers and cities into statistic names, and for
 * recognising zone statistics by name and giving back their parts. Writers and readers must both
 * take names from here, since a value is found only under the exact name it was stored with.
 */
namespace Brantol.Kes.Modules.Statistics;

/// <summary>Names the gameplay statistics.</summary>
public interface IStatisticNameGeneratorService
{
    string GenerateZoneQuantity(string parentZoneType, string zoneType);

    string GenerateZoneLevel(string parentZoneType, string zoneType);

    /// <summary>
    /// GameplayStatisticsService passes the zone model's id here.
    /// </summary>
    string GenerateZoneLevel(string zoneType);

    string GenerateZoneQuantityOfLevel(string parentZoneType, string zoneType, int level);

    string GenerateShowEmission(string showId);

    string GenerateEmployeeAssigned(string showId);

    string GenerateWorkerHired(string cityCode, string workerId);
    bool IsZoneQuantityStatistic(string name, out string parentZoneType, out string zoneType);
    bool IsZoneLevelStatistic(string name, out string parentZoneType, out string zoneType);
    bool IsZoneLevelStatistic(string name, out string zoneType);
    bool IsZoneQuantityOfLevelStatistic(string name, out string parentZoneType, out string zoneType, out int level);
}
