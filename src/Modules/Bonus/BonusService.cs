using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Modules.Bonus;

/// <summary>The multiplier on all profits: the managers' or, without any, the video's. The two never add up.</summary>
public sealed class BonusService
{
    [Inject] private readonly ManagersService _managers = null!;
    [Inject] private readonly IVideoProfitsService _videoProfits = null!;

    public float GetShowProfitsMultiplier(bool forceNoVideo = false) => CommonProfitsMultiplier(forceNoVideo);

    public float GetMarketingProfitsMultiplier(bool forceNoVideo = false) => CommonProfitsMultiplier(forceNoVideo);

    public float CommonProfitsMultiplier(bool forceNoVideo)
    {
        var multiplier = 1 + _managers.GetManagerBonusByType(ManagersService.PROFITS_TYPE);
        return multiplier != 1 || forceNoVideo ? multiplier : _videoProfits.GetCurrentVideoProfitsMultiplier();
    }
}
