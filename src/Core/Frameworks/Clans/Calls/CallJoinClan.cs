/*
 * Sends the clan id, and lets the reply's JSON update the injected user model as well as the
 * inherited game data.
 */
using Brantol.Core;
using Brantol.Core.Server.Calls;
using Newtonsoft.Json;

namespace Brantol.Frameworks.Clans.Calls;

/// <summary>Joins a clan.</summary>
public sealed class CallJoinClan() : CallClanBase("Clan/JoinClan")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;

    public string ClanId { set => AddParameter("clanId", value); }

    public sealed class Factory : CallCreator<CallJoinClan>;
}
