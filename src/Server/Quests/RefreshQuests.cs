using Kestrafen.Server.Users;

namespace Kestrafen.Server.Quests;

/// <summary>Sends the player's quests and groups as they stand, just as a login does.</summary>
internal sealed class RefreshQuests() : PlayerCommand("Quests/Refresh")
{
    protected override object Run(Call call, Player player) => new
    {
        player = call.UserRecord(player),
        dynamicData = new
        {
            quests = player.QuestRecords(call.Data.Quests.Values),
            questGroups = player.QuestGroupRecords(call.Data.QuestGroups.Values),
        },
    };
}
