using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.Video.Secondary;

/// <summary>After every fifth video of a day, shows the offer to be rid of them.</summary>
public sealed class VideoEventsProxy : IVideoEventsProxy
{
    private const int VideosBetweenOffers = 5;

    [Inject] private readonly IVideoService _videoService = null!;
    [Inject] private readonly KesUISystem _uiSystem = null!;

    public void OnVideoWatched(int totalVideosWatched)
    {
        if (totalVideosWatched % VideosBetweenOffers != 0 || !_videoService.HasNoAdsVisible) return;

        _uiSystem.shopMenuController.Open().FocusOnNoAds();
        _uiSystem.KesMainMenu.Refresh();
    }
}
