using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Claims the reward of a completed quest.</summary>
public sealed class CallQuestsClaim() : CallPlayerData("/Quests/Claim")
{
    [JsonProperty] public QuestClaimCallData questGachaReward = new();

    public string QuestGroup { set => AddParameter("quest_group", value); }
    public string QuestId { set => AddParameter("quest_id", value); }
    public int Variant { set => AddParameterAsText("variant", value); }

    public sealed class Factory : CallCreator<CallQuestsClaim>;
}
