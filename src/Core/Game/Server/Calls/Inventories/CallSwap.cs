/*
 * Sends two slot ids but a single inventory id, so both slots belong to the inventory set through
 * SourceInventoryId.
 */
namespace Brantol.Core.Server.Calls.Inventories;

/// <summary>Swaps two slots of an inventory.</summary>
public sealed class CallSwap() : InventoryCall("/InventoryService/Swap")
{
    public string SoruceSlotID { set => AddParameter("sourceSlotId", value); }
    public string TargetSlotID { set => AddParameter("targetSlotId", value); }

    public sealed class Factory : CallCreator<CallSwap>;
}
