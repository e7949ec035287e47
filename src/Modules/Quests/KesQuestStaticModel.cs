using Brantol.Core.Game.Base.Model.Quests;

namespace Brantol.Kes.Modules.Quests;

/// <summary>A row of the quests table.</summary>
public sealed class KesQuestStaticModel : QuestStaticModel
{
    public string icon = "";
    public string rarity = "";
}
