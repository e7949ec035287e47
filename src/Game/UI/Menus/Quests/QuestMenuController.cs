/*
 * Answers the menu's events. A press on a row opens the loading popup, whose callback sends the
 * claim, and the answer ends in OnQuestClaimed, which hides the popup and rebuilds the menu. The
 * main quest takes another path: the menu claims it, and only the balance is refreshed here.
 */
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Engine.Tweening;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Modules.Quests;
using Brantol.Quests;

namespace Brantol.Kes.Game.UI.Menus.Quests;

/// <summary>Claims a finished quest's gems from the server.</summary>
public sealed class QuestMenuController : MenuController<QuestMenu>, IQuestMenuEventsListener
{
    [Inject] private readonly KesQuestSystem _kesQuestSystem = null!;
    [Inject] private readonly IResourcesEffectsService _effectsService = null!;
    [Inject] private readonly KesCurrencyBalanceService _currencyBalanceService = null!;

    public void OnClaimQuestButtonClick(QuestController controller) => UiSystem.loadingPopupController.ShowMenu(
        "", () => _kesQuestSystem.ClaimQuest(controller.GetDynamicModel().id, success => OnQuestClaimed(controller, success)));

    public void OnMainQuestCompleted(QuestStaticModel questStaticModel) => _currencyBalanceService.RefreshBalance();

    private void OnQuestClaimed(QuestController quest, bool success)
    {
        var hiding = UiSystem.loadingPopupController.HideMenu();
        if (success)
        {
            _effectsService.ShowGemsExplosion();
            _effectsService.AddGemsAnimated(quest.GetStaticModel().reward_amount[0], Vector2.Zero);
        }
        else
        {
            // The error waits until the loading popup has finished hiding, so that the two do not
            // overlap.
            hiding.OnComplete(() => UiSystem.errorPopupController.Show());
        }

        // Runs after a failure too, so the rows show the quest system's present state either way.
        Menu.Refresh();
    }
}
