/*
 * Sends the item to craft, the quantity and the inventory to put it in, and the reply updates the
 * user's record and the dynamic data in place.
 */
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Crafts an item into an inventory.</summary>
public sealed class CallCraftItem() : CallSessionStamped("Item/Craft")
{
    [Inject, JsonProperty] public readonly UserModel model = null!;
    [Inject, JsonProperty] public readonly IGameDynamicModel dynamicData = null!;
    [JsonProperty] public string message = "";

    public int Time { set => AddParameterAsText("Time", value); }
    public string DynamicItemId { set => AddParameter("dynamic_id", value); }
    public string StaticItemId { set => AddParameter("item", value); }
    /// <summary>
    /// Goes out as a number, whereas Time above is turned into text.
    /// </summary>
    public int Quantity { set => AddParameter("quantity", value); }
    public string TargetInventory { set => AddParameter("craft_inventory", value); }

    public sealed class Factory : CallCreator<CallCraftItem>;
}
