using Brantol.Quests;
using Brantol.Quests.Secondary;

namespace Brantol.Kes.Game.Quests;

/// <summary>The game reacts to a quest only when it is claimed.</summary>
public sealed class KesQuestEventListener : IQuestEventListener
{
    public void OnQuestComplete(QuestController quest) { }

    public void OnQuestGoalCompleted(QuestController quest, int goalIndex) { }
}
