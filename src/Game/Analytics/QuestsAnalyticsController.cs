/*
 * Sends a design event for a claimed quest, and passes the premium currency among its rewards to
 * the gems controller.
 */
using Brantol.Analytics;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Kes.Game.Currency;

namespace Brantol.Kes.Game.Analytics;

/// <summary>Reports a claimed quest and the gems it gave.</summary>
public sealed class QuestsAnalyticsController(IAnalyticsProvider analytics, GemsAnalyticsController gemsAnalytics)
{
    public void OnQuestClaimed(QuestStaticModel template)
    {
        analytics.SendEvent(new DesignEvent(template.id, Parameters: [], Categories: ["Quests", "Claimed"]));
        // Resources and amounts pair up by position. Premium rewards of 5 and 3 beside 100 of
        // another resource give 8.
        var gems = template.reward_resource
            .Zip(template.reward_amount)
            .Where(reward => reward.First == CurrencyPremiumResourceProvider.PREMIUM_RESOURCE_NAME)
            .Sum(reward => reward.Second);
        if (gems > 0) gemsAnalytics.OnGemsAddedWithQuest(gems, template.id);
    }
}
