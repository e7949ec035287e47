/*
 * Sends the search text; the reply fills clanIds, which is null until then, so read it only after
 * success.
 */
using Brantol.Core.Server.Calls;
using Newtonsoft.Json;

namespace Brantol.Frameworks.Clans.Calls;

/// <summary>Searches clans by name.</summary>
public sealed class CallFindClan() : CallClanBase("Clan/FindClan")
{
    [JsonProperty] public string[]? clanIds;

    public string FuzzyName { set => AddParameter("fuzzyName", value); }

    public sealed class Factory : CallCreator<CallFindClan>;
}
