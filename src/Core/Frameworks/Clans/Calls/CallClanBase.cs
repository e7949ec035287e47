using Brantol.Core;
using Brantol.Core.Server.Calls;
using Newtonsoft.Json;

namespace Brantol.Frameworks.Clans.Calls;

/// <summary>A clan command. Clans arrive in the player's data.</summary>
public abstract class CallClanBase(string command) : CallSessionBinded(command)
{
    [Inject, JsonProperty] public readonly IGameDynamicModel dynamicData = null!;
}
