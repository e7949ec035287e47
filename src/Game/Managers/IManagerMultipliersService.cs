namespace Brantol.Kes.Game.Managers;

/// <summary>What the hired managers add, and what all of them together would. Offline times are in hours.</summary>
public interface IManagerMultipliersService
{
    float GetTotalProfitsMultiplier();
    int GetTotalProfitsPercent();
    int GetTotalExtraOfflineTime();
    float GetMaxProfitsMultiplier();
    int GetMaxProfitsPercent();
    int GetMaxExtraOfflineTime();
}
