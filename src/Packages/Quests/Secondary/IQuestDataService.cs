using Brantol.Core.Game.Base.Model.Quests;

namespace Brantol.Quests.Secondary;

/// <summary>The quest definitions, and the player's quests as the server last sent them.</summary>
public interface IQuestDataService
{
    QuestStaticModel? GetQuestDefinition(string staticId);
    QuestDynamicModel? GetQuestServerModel(string questId);
    List<string> GetQuestGroupList();
    QuestGroupDynamicModel? GetQuestGroupServerModel(string questGroupId);
}
