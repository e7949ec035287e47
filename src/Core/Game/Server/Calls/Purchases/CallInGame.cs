/*
 * Sends the offer's id with the session current when Call runs; the reply brings the prizes and
 * updates the user's record and the dynamic data in place.
 */
using Brantol.Core.Gachas;
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Buys an offer that is priced in the premium resource.</summary>
public sealed class CallInGame() : CallSessionBinded("Buy/InGame")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;
    [Inject, JsonProperty] public readonly IGameDynamicModel dynamicData = null!;
    [JsonProperty] public List<GachaPrizesModel> prizes = [];

    public string inGame { set => AddParameter("inGame", value); }

    public sealed class Factory : CallCreator<CallInGame>;
}
