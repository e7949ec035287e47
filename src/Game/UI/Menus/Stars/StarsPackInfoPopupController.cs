using Brantol.Engine.Tweening;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>Buys a pack, and follows every opening through the loading popup to the cards or to an error.</summary>
public sealed class StarsPackInfoPopupController
    : MenuController<StarsPackInfoPopup>, IStarsPackInfoPopupEventsListener, ICardsEventsListener
{
    [Inject] private readonly ICardsService _cardsService = null!;

    public Sequence Show(KesGachaSpinStaticModel spin)
    {
        Menu.SetData(spin);
        return ShowMenu();
    }

    // The outcome arrives through the cards listener.
    public async void LaunchSpin(KesGachaSpinStaticModel spin) => await _cardsService.OpenCardsPackAsync(spin.id);

    public void OnCardPackOpeningPreparationStarted(string cardPackId) => UiSystem.loadingPopupController.ShowMenu("");

    public void OnCardPackOpeningPreparationFinished(CardPackOpeningResult result) =>
        UiSystem.loadingPopupController.HideMenu().OnComplete(() => UiSystem.gachaPrizesMenuController.ShowMenu(result));

    public void OnCardPackOpeningPreparationFailed(CardPackOpeningResult result) =>
        UiSystem.loadingPopupController.HideMenu()
            .OnComplete(() => UiSystem.errorPopupController.Show(Texts.Get("UI_PURCHASE_ERROR_DESCRIPTION")));
}
