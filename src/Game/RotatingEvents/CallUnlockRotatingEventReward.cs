/*
 * Carries one reward claim to the server. The caller creates it, sets the write-only parameters
 * before Call, and reads prizes in the success callback; the list starts empty, so it can be
 * enumerated even without prizes.
 */
using Brantol.Core.Gachas;
using Brantol.Core.Server.Calls;
using Newtonsoft.Json;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Claims the next reward of the running event.</summary>
public sealed class CallUnlockRotatingEventReward() : CallPlayerData("RotatingEvents/ClaimPrize")
{
    [JsonProperty] public List<GachaPrizesModel> prizes = [];

    public string? EventID { set => AddParameter("event_id", value); }
    public string RewardIds { set => AddParameter("reward_ids", value); }
    public int Variant { set => AddParameterAsText("variant", value); }

    /// <summary>Makes the call.</summary>
    public sealed class Factory : CallCreator<CallUnlockRotatingEventReward>;
}
