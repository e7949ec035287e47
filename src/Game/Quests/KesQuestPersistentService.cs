using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Quests.Secondary;

namespace Brantol.Kes.Game.Quests;

/// <summary>Stores nothing: claims are kept by the server, and progress is measured afresh from the statistics.</summary>
public sealed class KesQuestPersistentService : IQuestPersistentService
{
    public void StartSave() { }

    public void EndSave() { }

    public QuestDynamicModel? LoadQuest(string questId) => null;

    public void SaveQuest(string questId, QuestDynamicModel model) { }
}
