using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Popups.SkipNight;
using Brantol.Kes.Modules.ShowStore;

namespace Brantol.Kes.Game.NightSkipper;

/// <summary>Shows the skip button for as long as the night lasts.</summary>
public sealed class NightSkipperEventsListener : INightSkipperEventsListener
{
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly SkipNightPopup _popup = null!;
    [Inject] private readonly SkipNightPopupController _popupController = null!;
    [Inject] private readonly ShowStoreSystem _showStore = null!;

    public void OnSkipNightStart() => _uiSystem.KesMainMenu.ShowSkipNightButton();

    public void OnSkipNightEnd()
    {
        _uiSystem.KesMainMenu.HideSkipNightButton();
        if (_uiSystem.CanHideMenu(_popup)) _popupController.HideMenu();
    }

    public void OnNightSkipped(int secondsSkipped)
    {
        _showStore.SubstractTime(secondsSkipped);
        _uiSystem.KesMainMenu.HideSkipNightButton();
    }
}
