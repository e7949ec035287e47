/*
 * Sends the new clan's id, name, description and visuals, each added as a parameter when its
 * property is set, so set them before making the call. The reply's JSON can also update the
 * injected user model.
 */
using Brantol.Core;
using Brantol.Core.Server.Calls;
using Newtonsoft.Json;

namespace Brantol.Frameworks.Clans.Calls;

/// <summary>Founds a clan.</summary>
public sealed class CallCreateClan() : CallClanBase("Clan/CreateClan")
{
    [Inject, JsonProperty] public readonly UserModel player = null!;

    public string ClanId { set => AddParameter("clanId", value); }
    public string ClanName { set => AddParameter("name", value); }
    public string ClanDescription { set => AddParameter("description", value); }
    public IReadOnlyDictionary<string, string> ClanVisuals { set => AddParameter("visuals", value); }

    public sealed class Factory : CallCreator<CallCreateClan>;
}
