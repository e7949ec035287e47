namespace Kestrafen.Server.Quests;

/// <summary>Completes one quest of the daily group on each day that the player comes, then starts over.</summary>
internal static class DailyPrizes
{
    public const string GroupId = "DAILY_QUESTS";

    public static void Offer(Call call, Player player)
    {
        if (call.Data.QuestGroups.GetValueOrDefault(GroupId) is not { } group || call.Today <= player.DailyPrizeDay) return;

        if (player.ClaimedQuests.IsSupersetOf(group.Quests)) player.ClaimedQuests.ExceptWith(group.Quests);
        player.DailyPrize = group.Quests.Except(player.ClaimedQuests).FirstOrDefault();
        player.DailyPrizeDay = call.Today;
    }
}
