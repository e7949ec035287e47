/*
 * Takes a reward from being due to being handed over. CheckRewards picks the next one and opens
 * the prize popup, ClaimReward sends it to the server behind a loading popup, and OnClaimed or
 * OnClaimFailed closes the round. _currentReward links the first two steps, and
 * _isWaitingForServer keeps both shut while a call is out.
 */
using Brantol.Core.Gachas;
using Brantol.Core.Server.Calls;
using Brantol.Engine.Tweening;
using Brantol.Kes.Game.Cards;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.GachaPrizes;
using Brantol.Kes.Game.UI.Popups.Common;
using Brantol.Kes.Game.UI.Popups.RotatingEvent;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Tutorial.Primary;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Offers one reward at a time in the prize popup, and claims it from the server.</summary>
public sealed class RotatingEventsRewardsService(CallFactory callFactory, KesUserModel user) : IRotatingEventsRewardsService
{
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly RotatingEventPrizePopupController _prizePopup = null!;
    [Inject] private readonly LoadingPopupController _loadingPopup = null!;
    [Inject] private readonly SimplePopupController _errorPopup = null!;
    [Inject] private readonly GachaPrizesMenuController _prizesMenu = null!;
    [Inject] private readonly ITutorialService _tutorials = null!;
    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly IKesCurrencyController _currency = null!;
    [Inject] private readonly ICurrentArenaProvider _arenaProvider = null!;
    [Inject] private readonly IResourcesEffectsService _effects = null!;
    [Inject] private readonly CardPacksOpenerService _packsOpener = null!;
    [Inject] private readonly IRotatingEventsRewardsEventsListener _listener = null!;
    private RotatingEventRewardStaticModel? _currentReward;
    private bool _isWaitingForServer;

    /// <summary>
    /// Read from the user model each time. Rewards are claimed in order, so this count is also the
    /// index of the next one.
    /// </summary>
    private int ClaimedCount => user.RotatingEventsClaimedRewards.Length;

    public void CheckRewards(RotatingEventController controller)
    {
        if (_isWaitingForServer || _uiSystem.MenusStack.Count > 0) return;
        if (_tutorials.IsAnyTutorialRunning || !_cities.IsCurrentCityAnEvent) return;
        // With goals of 100, 500 and 1000, three rewards, one claimed and 600 earned, the first
        // goal is skipped and one more is reached, so rewards[1] is offered.
        if (controller.Model.FindRewardDue(ClaimedCount, _currency.GetAccumulatedMoney()) is not { } reward) return;

        _currentReward = reward;
        _prizePopup.ShowMenu();
    }

    public void ClaimReward()
    {
        if (_isWaitingForServer || _currentReward is not { } reward) return;

        // Turns away a second press until an answer arrives. Both outcomes must lower it, or no
        // further reward could be offered or claimed.
        _isWaitingForServer = true;
        _loadingPopup.ShowMenu("", () =>
        {
            var call = callFactory.Create<CallUnlockRotatingEventReward>();
            call.EventID = user.rotating_event_id;
            call.RewardIds = reward.id;
            call.Variant = _arenaProvider.GetCurrentArena();
            // Each outcome waits until the loading popup has finished hiding. The local reward is
            // captured, so the answer is matched to the reward that was sent.
            call.Call(
                _ => _loadingPopup.HideMenu().OnComplete(() => OnClaimed(reward, call.prizes)),
                _ => _loadingPopup.HideMenu().OnComplete(OnClaimFailed));
        });
    }

    private void OnClaimed(RotatingEventRewardStaticModel reward, List<GachaPrizesModel> prizes)
    {
        _isWaitingForServer = false;
        switch (reward.Type)
        {
            case RotatingEventRewardType.None:
                // The popup has no other way to close.
                HidePrizePopup();
                return;
            case RotatingEventRewardType.Gems:
                _effects.ShowGemsExplosion();
                _effects.AddGemsAnimated(reward.amount, Vector2.Zero);
                HidePrizePopup();
                break;
            // Gacha and PremiumResearch both come here. The prize popup is closed through the
            // callback given to the prizes menu.
            default:
                _prizesMenu.ShowMenu(_packsOpener.CreateCardPackOpeningResult("", prizes), HidePrizePopup);
                break;
        }

        _listener.OnClaimedRewardsSuccess(reward.id, ClaimedCount);
    }

    private void OnClaimFailed()
    {
        // The claimed count is not changed here, so a reward that is still due can be offered
        // again once the menus are closed.
        _isWaitingForServer = false;
        HidePrizePopup();
        _errorPopup.Show("", null);
    }

    private void HidePrizePopup() => _prizePopup.HideMenu();
}
