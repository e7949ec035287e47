/*
 * Sends the clan id, and lets the reply's JSON update the injected user model, on which later
 * membership checks depend.
 */
using Brantol.Core;
using Brantol.Core.Server.Calls;
using Newtonsoft.Json;

namespace Brantol.Frameworks.Clans.Calls;

/// <summary>Leaves a clan.</summary>
public sealed class CallLeaveClan() : CallClanBase("Clan/LeaveClan")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;

    public string ClanId { set => AddParameter("clanId", value); }

    public sealed class Factory : CallCreator<CallLeaveClan>;
}
