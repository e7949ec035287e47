using Brantol.Core.Game.Base.Model.Quests;

namespace Brantol.Kes.Modules.Quests;

/// <summary>Hears of each quest that is claimed.</summary>
public interface IQuestSystemEventsListener
{
    void OnQuestClaimed(QuestStaticModel definition);
}
