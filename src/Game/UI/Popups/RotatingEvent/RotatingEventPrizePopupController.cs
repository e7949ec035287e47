using Brantol.Kes.Game.RotatingEvents;

namespace Brantol.Kes.Game.UI.Popups.RotatingEvent;

/// <summary>Claims the prize on show. The rewards service closes the popup.</summary>
public sealed class RotatingEventPrizePopupController
    : MenuController<RotatingEventPrizePopup>, IRotatingEventPrizePopupEventsListener
{
    [Inject] private readonly IRotatingEventsRewardsService _rewardsService = null!;

    public void OnClaimReward() => _rewardsService.ClaimReward();
}
