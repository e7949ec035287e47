using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Fetches the player's offers.</summary>
public sealed class CallRefreshSales() : CallPlayerData("Sales/Refresh")
{
    [JsonProperty] public bool noSales;

    public sealed class Factory : CallCreator<CallRefreshSales>;
}
