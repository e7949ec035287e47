using Brantol.Core.Game.Base.Model.Quests;

namespace Brantol.Kes.Modules.Quests;

/// <summary>A row of the quest groups table.</summary>
public sealed class KesQuestGroupStaticModel : QuestGroupStaticModel
{
    public string description = "";
    public string icon = "";
}
