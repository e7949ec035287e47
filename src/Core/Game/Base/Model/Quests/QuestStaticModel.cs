namespace Brantol.Core.Game.Base.Model.Quests;

/// <summary>A quest's definition. Index i of every goal array describes goal i.</summary>
public class QuestStaticModel
{
    public string id = "";
    public bool resolved_at_server;
    public string description = "";
    public string[] reward_resource = [];
    public int[] reward_amount = [];
    public string[] goal_check = [];
    public string[] goal_context = [];
    public string[] goal_parameter = [];
    public int[] goal_value = [];

    /// <summary>Empty or "none" when the quest has no gacha reward.</summary>
    public string reward_gacha = "";

    public string reward_chest = "";
    public int xp;
}
