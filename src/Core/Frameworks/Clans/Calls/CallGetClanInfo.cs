/*
 * Sends just a clan id; the details come back through the inherited dynamicData, not a result
 * field.
 */
using Brantol.Core.Server.Calls;

namespace Brantol.Frameworks.Clans.Calls;

/// <summary>Fetches a clan's details.</summary>
public sealed class CallGetClanInfo() : CallClanBase("Clan/GetClanInfo")
{
    public string ClanId { set => AddParameter("clanId", value); }

    public sealed class Factory : CallCreator<CallGetClanInfo>;
}
