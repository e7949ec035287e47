/*
 * Holds a quest's goals and rewards: ClaimQuest pays the rewards and QuestBook shows the goals.
 */
namespace Kestrafen.Server.Quests;

/// <summary>A quest: who judges it and what it pays.</summary>
internal sealed class QuestDefinition : Definition
{
    /// <summary>
    /// When set, ClaimQuest accepts the quest only as the player's daily prize.
    /// </summary>
    public bool ResolvedAtServer { get; init; }
    public int[] GoalValue { get; init; } = [];
    /// <summary>
    /// Paired by position with RewardAmount: ClaimQuest zips the two, and Zip silently drops the
    /// surplus of the longer one.
    /// </summary>
    public string[] RewardResource { get; init; } = [];
    public int[] RewardAmount { get; init; } = [];
    public string RewardGacha { get; init; } = "";

    public override void Check(GameData data)
    {
        Require(RewardResource.Length == RewardAmount.Length, "reward_resource and reward_amount differ in length.");
        Require(RewardAmount.All(amount => amount >= 0), "a reward is negative.");
        RequireGacha(data, RewardGacha);
    }
}
