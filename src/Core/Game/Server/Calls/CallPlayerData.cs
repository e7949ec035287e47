using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>A call whose reply updates the user's record and the player's data in place.</summary>
public abstract class CallPlayerData(string command) : CallSessionStamped(command)
{
    [Inject, JsonProperty] public readonly UserModel player = null!;
    [Inject, JsonProperty] public readonly IGameDynamicModel dynamicData = null!;
}
