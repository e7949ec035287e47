using Brantol.Core.Server.Calls;
using Newtonsoft.Json;

namespace Brantol.Frameworks.Clans.Calls;

/// <summary>Asks for clans that would suit the player.</summary>
public sealed class CallFindClanSuggestions() : CallClanBase("Clan/FindSuggestions")
{
    [JsonProperty] public string[]? clanIds;

    public sealed class Factory : CallCreator<CallFindClanSuggestions>;
}
