/*
 * Sends the item's dynamic id and the time, and the reply updates the user's record and the
 * dynamic data in place.
 */
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Improves an item.</summary>
public sealed class CallImproveItem() : CallSessionStamped("/ItemService/ImproveItem")
{
    [Inject, JsonProperty] public readonly UserModel model = null!;
    [Inject, JsonProperty] public readonly IGameDynamicModel dynamicData = null!;
    [JsonProperty] public string message = "";

    public int Time { set => AddParameterAsText("Time", value); }
    /// <summary>
    /// Sent under the name Id, where CallCraftItem uses dynamic_id.
    /// </summary>
    public string DynamicItemId { set => AddParameter("Id", value); }

    public sealed class Factory : CallCreator<CallImproveItem>;
}
