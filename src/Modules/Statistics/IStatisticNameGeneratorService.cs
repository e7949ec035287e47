namespace Brantol.Kes.Modules.Statistics;

/// <summary>Names the gameplay statistics.</summary>
public interface IStatisticNameGeneratorService
{
    string GenerateZoneQuantity(string parentZoneType, string zoneType);

    string GenerateZoneLevel(string parentZoneType, string zoneType);

    string GenerateZoneLevel(string zoneType);

    string GenerateZoneQuantityOfLevel(string parentZoneType, string zoneType, int level);

    string GenerateShowEmission(string showId);

    string GenerateEmployeeAssigned(string showId);

    string GenerateWorkerHired(string cityCode, string workerId);
}
