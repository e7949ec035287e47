/*
 * Passes changes of money and gems on to the screens and services that react to them. Money gained
 * or spent refreshes the shop and the show store alerts, and a gain also informs the gameplay
 * events. Gems touch only the header and the shop. The amounts passed in are not used.
 */
using Brantol.Currency;
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.ShopMenu;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Currency;

/// <summary>Brings whatever depends on the player's money or gems up to date.</summary>
public sealed class CurrencyEventsListener : ICurrencyEventListener
{
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly ShopMenu _shopMenu = null!;
    [Inject] private readonly IGameplayEventsListener _gameplayEvents = null!;
    [Inject] private readonly KesZonesService _zonesService = null!;
    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;

    public void OnMoneyAdded(double delta, double total)
    {
        RefreshShop();
        _gameplayEvents.OnMoneyAdded();
        _zonesService.RefreshShowStoreAlerts();
        // Progress is checked on a gain but not on spending, and a gain while the main menu is
        // hidden checks nothing here.
        if (_uiSystem.MainMenu.IsVisible) _rotatingEvents.CheckProgress();
    }

    public void OnMoneySpent(double delta, double total)
    {
        RefreshShop();
        _zonesService.RefreshShowStoreAlerts();
    }

    public void OnGemsAdded(int delta, int total) => RefreshGems();

    public void OnGemsSpent(int delta, int total) => RefreshGems();

    public void OnGemsSpentError(int total) { }

    private void RefreshGems()
    {
        _uiSystem.KesHeader.RefreshGems();
        RefreshShop();
    }

    private void RefreshShop()
    {
        // Runs after movements of money as well as of gems, and leaves a hidden shop alone.
        if (_shopMenu.IsVisible) _shopMenu.RefreshGems();
    }
}
