using Kestrafen.Server.Cards;
using Kestrafen.Server.Users;

namespace Kestrafen.Server.Quests;

/// <summary>Pays a quest once. The client is trusted with the goals that only it can measure.</summary>
internal sealed class ClaimQuest() : PlayerCommand("Quests/Claim")
{
    protected override object Run(Call call, Player player)
    {
        var id = call.Parameters.Text("quest_id");
        var arena = call.Parameters.Has("variant") ? call.Parameters.Integer("variant") : CardPacks.FirstArena;
        var group = call.Data.QuestGroups.GetValueOrDefault(call.Parameters.Text("quest_group"));
        if (group is null || !group.Quests.Contains(id)) throw new Refusal(ErrorCodes.QuestsNotFound);

        var quest = call.Data.Quests[id];
        if (!player.ClaimedQuests.Add(id)) throw new Refusal(ErrorCodes.QuestsAlreadyClaimed);
        if (id == player.DailyPrize) player.DailyPrize = null;
        else if (quest.ResolvedAtServer) throw new Refusal(ErrorCodes.QuestsNotComplete);

        // Any other reward, such as a marketing level, is the client's to apply.
        foreach (var (resource, amount) in quest.RewardResource.Zip(quest.RewardAmount))
            if (call.Data.Resources.ContainsKey(resource)) player.Grant(resource, amount);

        var gacha = call.OpenGacha(player, quest.RewardGacha, arena);
        return new
        {
            player = call.UserRecord(player),

            // Only this quest: the records of the others would wipe the progress that the client has measured.
            dynamicData = new
            {
                quests = player.QuestRecords([quest]),
                questGroups = player.QuestGroupRecords([group]),
                cards = player.CardRecords(),
            },

            // Its mere presence makes the client open a pack.
            questGachaReward = gacha.Count > 0 ? new { gacha } : null,
        };
    }
}
