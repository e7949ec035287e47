using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.Video.Secondary;

/// <summary>The no-ads purchase is delivered as a manager.</summary>
public sealed class VideoNoAdsService : IVideoNoAdsService
{
    [Inject] private readonly ManagersService _managersService = null!;

    public bool HasUnlockedNoAds() => _managersService.HasManager(ManagersService.NO_ADS_MANAGER);
}
