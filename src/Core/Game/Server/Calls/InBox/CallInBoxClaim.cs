/*
 * Sends the message's id and takes the prizes from the reply; unlike CallChestPrizesBase, it
 * publishes no prize event for them.
 */
using Brantol.Core.Gachas;
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Claims the rewards attached to a message.</summary>
public sealed class CallInBoxClaim() : CallPlayerData("/InBox/Claim")
{
    [JsonProperty] public List<GachaPrizesModel> prizes = [];

    public string MessageId { set => AddParameter("message_id", value); }

    public sealed class Factory : CallCreator<CallInBoxClaim>;
}
