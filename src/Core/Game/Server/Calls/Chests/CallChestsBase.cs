using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>An operation on one chest at a given server time.</summary>
public abstract class CallChestsBase(string command) : CallPlayerData(command)
{
    [Inject, JsonProperty] public readonly IGameStaticModel gameData = null!;

    public int Time { set => AddParameterAsText("time", value); }
    public string Id { set => AddParameter("id", value); }
}
