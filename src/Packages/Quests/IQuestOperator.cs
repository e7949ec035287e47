namespace Brantol.Quests;

/// <summary>Does the quest system's work while it runs, and stands in for it while it does not.</summary>
public interface IQuestOperator
{
    void Initialize(IReadOnlyCollection<string>? questGroups);
    void Save();
    void RefreshAllGroups();
    void RefreshById(string groupName);
    QuestGroupController? GetQuestGroup(string id);
}
