/*
 * Sends the quantity as text and the item's id as dynamicItemId, beside the inventory and time set
 * through InventoryCall.
 */
namespace Brantol.Core.Server.Calls.Inventories;

/// <summary>Removes a quantity of an item.</summary>
public sealed class CallRemove() : InventoryCall("/InventoryService/Remove")
{
    public int Quantity { set => AddParameterAsText("quantity", value); }
    public string ItemId { set => AddParameter("dynamicItemId", value); }

    public sealed class Factory : CallCreator<CallRemove>;
}
