/*
 * Hands the static definition of each claimed quest to the quest section of the analytics
 * controller, and keeps no state of its own.
 */
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Modules.Quests;

namespace Brantol.Kes.Game.Quests;

/// <summary>Reports claimed quests to analytics.</summary>
public sealed class KesQuestSystemEventsListener : IQuestSystemEventsListener
{
    [Inject] private readonly KesAnalyticsController _analytics = null!;

    public void OnQuestClaimed(QuestStaticModel definition) => _analytics.Quests.OnQuestClaimed(definition);
}
