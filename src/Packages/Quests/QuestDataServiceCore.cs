/*
 * Answers each lookup from one of two models: definitions come from the static one, while quest
 * records and groups come from the dynamic one.
 */
using Brantol.Core;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Quests.Secondary;

namespace Brantol.Quests;

/// <summary>Reads quests from the game's static and dynamic models.</summary>
public sealed class QuestDataServiceCore(IGameStaticModel gameStatic, IGameDynamicModel gameDynamic) : IQuestDataService
{
    public QuestStaticModel? GetQuestDefinition(string staticId) => gameStatic.GetQuest(staticId);

    public QuestDynamicModel? GetQuestServerModel(string questId) => gameDynamic.GetQuest(questId);

    /// <summary>
    /// A new list, so that a caller may change it without touching the model's collection.
    /// </summary>
    public List<string> GetQuestGroupList() => [.. gameDynamic.QuestsGroups];

    public QuestGroupDynamicModel? GetQuestGroupServerModel(string questGroupId) => gameDynamic.GetQuestGroup(questGroupId);
}
