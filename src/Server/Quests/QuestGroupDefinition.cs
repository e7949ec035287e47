/*
 * Lists the quests and dates of one group, and checks that each quest exists and is listed once.
 */
namespace Kestrafen.Server.Quests;

/// <summary>A group of quests, in the order in which a player sees them.</summary>
internal sealed class QuestGroupDefinition : Definition
{
    public int StartDate { get; init; }
    public int EndDate { get; init; }
    public string[] Quests { get; init; } = [];

    public override void Check(GameData data)
    {
        // Gathers the ids of all groups, this one included, so a repeat within a group and one
        // across two groups both count 2.
        var listed = data.QuestGroups.Values.SelectMany(group => group.Quests).ToLookup(id => id);
        foreach (var id in Quests)
        {
            Require(id is not null && data.Quests.ContainsKey(id), $"there is no quest \"{id}\".");
            Require(listed[id!].Count() == 1, $"the quest \"{id}\" is listed more than once.");
            // Holds the daily group to quests that ClaimQuest refuses unless they are the day's
            // prize.
            Require(data.Quests[id!].ResolvedAtServer || Id != DailyPrizes.GroupId, $"\"{id}\" must be resolved_at_server.");
        }
    }
}
