using Brantol.Core.Game.Base.Model.Quests;

namespace Brantol.Quests.Secondary;

/// <summary>Keeps the quests that are measured on the device.</summary>
public interface IQuestPersistentService
{
    void StartSave();
    void EndSave();
    QuestDynamicModel? LoadQuest(string questId);
    void SaveQuest(string questId, QuestDynamicModel model);
}
