namespace Brantol.Core.Game.Base.Model.Quests;

/// <summary>A player's quest group, with the ids of its current quests.</summary>
public class QuestGroupDynamicModel
{
    public string id = null!;
    public string template_id = null!;
    public int start_date;
    public int end_date;
    public string[] quests = null!;
}
