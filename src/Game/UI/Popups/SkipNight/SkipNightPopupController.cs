using Brantol.Engine.Tweening;
using Brantol.Kes.Game.NightSkipper;

namespace Brantol.Kes.Game.UI.Popups.SkipNight;

/// <summary>Skips the night once the video is watched and the popup has gone.</summary>
public sealed class SkipNightPopupController : MenuController<SkipNightPopup>, ISkipNightPopupEventsListener
{
    [Inject] private readonly INightSkipperService _nightSkipperService = null!;

    public void OnWatchVideoButtonClicked() => HideMenu().OnComplete(_nightSkipperService.SkipNight);

    public void OnDismissButtonClicked() => HideMenu();
}
