/*
 * Sends the inventory id and the time for the calls derived from it, and the reply updates the
 * dynamic data in place. SourceInventoryId writes the request; inventoryId holds the reply's
 * value.
 */
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls.Inventories;

/// <summary>An operation on one inventory at a given server time.</summary>
public abstract class InventoryCall(string command) : CallSessionStamped(command)
{
    [Inject, JsonProperty] public readonly IGameDynamicModel dynamicData = null!;
    [JsonProperty] public string message = "";
    [JsonProperty] public string inventoryId = "";

    public string SourceInventoryId { set => AddParameter("dynamicInventoryId", value); }
    public int Time { set => AddParameterAsText("time", value); }
}
