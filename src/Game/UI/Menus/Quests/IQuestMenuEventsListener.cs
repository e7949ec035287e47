/*
 * Passes on a claim click with the quest's controller, and a main quest's completion with its
 * static model.
 */
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Quests;

namespace Brantol.Kes.Game.UI.Menus.Quests;

/// <summary>What happens on the quest screen.</summary>
public interface IQuestMenuEventsListener
{
    void OnClaimQuestButtonClick(QuestController controller);

    void OnMainQuestCompleted(QuestStaticModel questStaticModel);
}
