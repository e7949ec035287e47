/*
 * Asks ManagersService for the bonus of one type, either as hired or at its maximum, and turns it
 * into whole numbers where the screens need them. Nothing is cached.
 */
using Brantol.Kes.Modules.Managers;

namespace Brantol.Kes.Game.Managers;

/// <summary>Sums the managers' bonuses for the screens.</summary>
public sealed class ManagerMultipliersService(ManagersService managers) : IManagerMultipliersService
{
    public float GetTotalProfitsMultiplier() => managers.GetManagerBonusByType(ManagersService.PROFITS_TYPE);

    /// <summary>
    /// Cut off, not rounded: a multiplier of 0.125 gives 12.
    /// </summary>
    public int GetTotalProfitsPercent() => ToPercent(GetTotalProfitsMultiplier());

    /// <summary>
    /// Part hours are dropped, so 2.5 gives 2.
    /// </summary>
    public int GetTotalExtraOfflineTime() => (int)managers.GetManagerBonusByType(ManagersService.OFFLINE_TYPE);

    public float GetMaxProfitsMultiplier() => managers.GetManagerMaxBonusByType(ManagersService.PROFITS_TYPE);

    public int GetMaxProfitsPercent() => ToPercent(GetMaxProfitsMultiplier());

    public int GetMaxExtraOfflineTime() => (int)managers.GetManagerMaxBonusByType(ManagersService.OFFLINE_TYPE);

    // In single precision: widened first, 0.35 would read as 34 %.
    private static int ToPercent(float fraction) => (int)(fraction * 100f);
}
