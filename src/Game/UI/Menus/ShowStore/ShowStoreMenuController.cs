/*
 * Answers the show store's two buttons: one asks for confirmation and then travels to the show's
 * city, the other charges the player and hands the show over, after which the menu is refreshed.
 */
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Travel;

namespace Brantol.Kes.Game.UI.Menus.ShowStore;

/// <summary>Sells the rights to a show, or takes the player to the city where it is made.</summary>
public sealed class ShowStoreMenuController : MenuController<ShowStoreMenu>, IShowStoreMenuEventsListener
{
    [Inject] private readonly ShowStoreSystem _showStoreSystem = null!;
    [Inject] private readonly ForeignShowsService _foreignShowsService = null!;
    [Inject] private readonly ITravelService _travelService = null!;
    [Inject] private readonly IKesCurrencyController _currencyController = null!;

    public void OnSeeButtonDown(string showId)
    {
        var level = _foreignShowsService.GetShowCityLevel(_foreignShowsService.GetShowDynamicId(showId));
        var message = Texts.Format("UI_TRAVEL_CONFIRM_MSG", "UI", StudioTexts.CityName(level));
        UiSystem.binaryChoicePopupController.ShowMenu(message, () =>
        {
            Menu.HideInstantly();
            _travelService.TravelToCity(level);
        });
    }

    public void OnBuyButtonDown(ShowStoreStaticModel showStaticModel)
    {
        // The order of the tests matters: an active show ends the check before any money is spent,
        // and BuyShow runs only once the payment has returned true. The menu is refreshed in
        // either case.
        if (!_showStoreSystem.IsShowActive(showStaticModel.Id) && _currencyController.SpendMoneyWithTag(showStaticModel.Cost, ""))
            _showStoreSystem.BuyShow(showStaticModel.Id);

        Menu.Refresh();
    }
}
