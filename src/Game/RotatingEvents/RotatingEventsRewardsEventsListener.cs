/*
 * Forwards the reward's id and index unchanged to event analytics; RotatingEventsRewardsService
 * calls it after handling a successful claim.
 */
using Brantol.Kes.Game.Analytics;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Reports claimed rewards to analytics.</summary>
public sealed class RotatingEventsRewardsEventsListener(EventAnalyticsController analytics) : IRotatingEventsRewardsEventsListener
{
    public void OnClaimedRewardsSuccess(string rewardId, int rewardIndex) => analytics.OnClaimedReward(rewardId, rewardIndex);
}
