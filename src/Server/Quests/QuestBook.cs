namespace Kestrafen.Server.Quests;

/// <summary>A player's quests as a client reads them. A player has each quest once, under its definition's id.</summary>
internal static class QuestBook
{
    public static object QuestRecords(this Player player, IEnumerable<QuestDefinition> quests) =>
        quests.ToDictionary(quest => quest.Id, quest =>
        {
            var claimed = player.ClaimedQuests.Contains(quest.Id);
            var completed = claimed || quest.Id == player.DailyPrize;
            return new
            {
                id = quest.Id,
                template_id = quest.Id,
                start_time = player.FirstSession,
                progress = quest.GoalValue.Select(_ => completed ? 1f : 0f),
                visual_progress = quest.GoalValue.Select(goal => $"{(completed ? goal : 0)}/{goal}"),
                goal_start_amount = new int[quest.GoalValue.Length],
                goal_completed = quest.GoalValue.Select(_ => completed),
                is_completed = completed,
                is_claimed = claimed,
            };
        });

    // A claimed quest must leave its group, or the client builds it again at once.
    public static object QuestGroupRecords(this Player player, IEnumerable<QuestGroupDefinition> groups) =>
        groups.ToDictionary(group => group.Id, group => new
        {
            id = group.Id,
            template_id = group.Id,
            start_date = group.StartDate,
            end_date = group.EndDate,
            quests = group.Quests.Except(player.ClaimedQuests),
        });
}
