/*
 * Carries a claim from the button press to the reward. OnClaimPrizeButtonCLick stores the prize
 * and the closing action, then opens the loading popup, which sends the claim when it has opened.
 * OnPrizeClaimed starts hiding that popup and chains the next step to the end of it: an error
 * message, a pack opening, or the closing of the calendar. Both stored fields must be set before
 * OpenCardPack or OnPrizeClaimed runs.
 */
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Server.Calls;
using Brantol.Engine.Tweening;
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Game.Cards;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Quests;

namespace Brantol.Kes.Game.UI.Popups.DailyPrizes;

/// <summary>Claims the day's prize from the server, and hands it over as gems or as a pack to open.</summary>
public sealed class DailyPrizesPopupController : MenuController<DailyPrizesPopup>, IDailyPrizesPopupEventsListener
{
    [Inject] private readonly DailyPrizesSystem _dailyPrizesSystem = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly CardPacksOpenerService _packsOpener = null!;
    [Inject] private readonly IResourcesEffectsService _effectsService = null!;
    [Inject] private readonly KesAnalyticsController _analyticsController = null!;
    private QuestStaticModel _prize = null!;
    private Action? _onComplete;

    /// <summary>A claimed day has left the live group.</summary>
    public static bool IsClaimed(QuestGroupController group, string dayId) =>
        group.Quests.Values.All(quest => quest.GetStaticModel().id != dayId);

    public void OnClaimPrizeButtonCLick(QuestController controller, Action onComplete)
    {
        (_prize, _onComplete) = (controller.GetStaticModel(), onComplete);
        // The empty text makes the loading popup show its default waiting message. The claim goes
        // out only when the opening has finished, so the answer cannot find the popup half open.
        UiSystem.loadingPopupController.ShowMenu(
            "", () => _dailyPrizesSystem.ClaimPrize(controller.GetDynamicModel().id, OnPrizeClaimed));
    }

    /// <summary>
    /// Counts the listed days that the live group no longer holds: with days a, b and c and only b
    /// and c live, the result is 1. Without a group, or with an id the tables lack, it is 0.
    /// </summary>
    public int GetPrizesClaimedCount() => _dailyPrizesSystem.GetPrizesGroup() is { QuestGroupId: { } id } group
        && _gameStaticModel.questGroups.TryGetValue(id, out var days)
            ? days.quests.Count(day => IsClaimed(group, day))
            : 0;

    /// <summary>
    /// Takes the first spin that uses the gacha, or gives an empty string when none does.
    /// </summary>
    public string GetSpinId(string gachaId) =>
        _gameStaticModel.spins.Values.FirstOrDefault(spin => spin.gacha == gachaId)?.id ?? "";

    public void OpenCardPack(QuestClaimCallData prizes) => UiSystem.gachaPrizesMenuController.ShowMenu(
        _packsOpener.CreateCardPackOpeningResult(GetSpinId(_prize.reward_gacha), prizes.gacha), _onComplete);

    private void OnPrizeClaimed(bool success, QuestClaimCallData? prizes)
    {
        // Hiding starts at once, but the popups that follow wait for its completion, so they do
        // not open over the loading popup.
        var hiding = UiSystem.loadingPopupController.HideMenu();
        UiSystem.KesMainMenu.Refresh();
        // Stays 0 for a pack, so the analytics call reports an amount only for a gem prize.
        var gems = 0;
        if (!success)
        {
            Debug.LogError("ERROR claimed!");
            Menu.OnClaimFailed();
            hiding.OnComplete(() => UiSystem.errorPopupController.Show());
        }
        else if (prizes is { gacha.Count: > 0 })
        {
            hiding.OnComplete(() => OpenCardPack(prizes));
        }
        else
        {
            // An empty reward list gives 0 here instead of throwing.
            gems = _prize.reward_amount.FirstOrDefault();
            _effectsService.ShowGemsExplosion();
            _effectsService.AddGemsAnimated(gems, Vector2.Zero);
            // The gem effects are already under way; only the closing of the calendar waits for
            // the loading popup.
            hiding.OnComplete(_onComplete);
        }

        _analyticsController.OnDailyRewardClaimed(GetPrizesClaimedCount(), gems);
    }
}
