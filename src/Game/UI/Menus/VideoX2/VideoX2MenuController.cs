/*
 * Acts on the two choices of the double-profits menu. A watched video is credited, saved and then
 * shown in the balance, in that order; the shop button opens the shop at the section that suits
 * the current city.
 */
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.UI.Menus.VideoX2;

/// <summary>Pays for a watched video with double-profits time.</summary>
public sealed class VideoX2MenuController : MenuController<VideoX2Menu>, IVideoX2MenuEventsListener
{
    [Inject] private readonly IVideoProfitsService _videoProfitsService = null!;
    [Inject] private readonly ISaveService _saveService = null!;
    [Inject] private readonly KesCurrencyBalanceService _balanceService = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    public void OnWatchVideo()
    {
        // The credit comes before the save, so that the saved state can include it.
        _videoProfitsService.OnProfitVideoWatched();
        _saveService.Save();
        _balanceService.RefreshBalance();
    }

    public void OnShopButtonClick()
    {
        var shop = UiSystem.shopMenuController.Open();
        // The shop has to be open before it can focus, and an event city leads to its own section.
        if (_citySystem.IsCurrentCityAnEvent) shop.FocusOnEvent();
        else shop.FocusOnProfitsManagers();
    }
}
