/*
 * Carries out the choices made in the welcome-back menu by rewriting the income in the result
 * object that ShowMenu receives. ShowMenu has to run before the earnings handlers, which write to
 * that object. The balance widget calls the handlers through the listener interface and draws the
 * new amount afterwards.
 */
using Brantol.Engine.Tweening;
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.UI.Menus.WelcomeBack;

/// <summary>Doubles, triples or wipes out the offline earnings, in the result object that it was given.</summary>
public sealed class WelcomeBackMenuController : MenuController<WelcomeBackMenu>, IWelcomeBackMenuEventsListener
{
    public const int MULTIPLY_GEMS_COST = 250;

    [Inject] private readonly PurchasesController _purchasesController = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    private OfflineSimulationResult _result = null!;

    public Sequence ShowMenu(OfflineSimulationResult simulationResult)
    {
        Menu.SetData(_result = simulationResult);
        return ShowMenu();
    }

    public void OnLiquidateButtonClicked()
    {
        _result.offlineIncome = 0;
        Menu.Refresh();
    }

    public void OnMultiplyX2ButtonClicked() => _result.offlineIncome *= 2;

    /// <summary>
    /// Triple is passed as a callback, so the income stays as it is until SpendGems calls it; the
    /// last callback opens the error popup.
    /// </summary>
    public void OnMultiplyX3ButtonClicked() => _purchasesController.SpendGems(
        new PurchaseData(WelcomeBalanceWidget.AD_CONTEXT, MULTIPLY_GEMS_COST),
        Triple,
        () => UiSystem.errorPopupController.Show());

    public void OnGetMoreButtonClicked()
    {
        var shop = UiSystem.shopMenuController.Open();
        if (_citySystem.IsCurrentCityAnEvent) shop.FocusOnEvent();
        else shop.FocusOnOfflineManagers();
    }

    private void Triple()
    {
        // Multiply first: OnX3Applied redraws the balance from the result, so 100 must already be
        // 300.
        _result.offlineIncome *= 3;
        Menu.BalanceWidget.OnX3Applied();
    }
}
