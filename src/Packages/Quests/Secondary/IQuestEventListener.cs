namespace Brantol.Quests.Secondary;

/// <summary>Hears goals and quests being completed.</summary>
public interface IQuestEventListener
{
    void OnQuestComplete(QuestController quest);
    void OnQuestGoalCompleted(QuestController quest, int goalIndex);
}
