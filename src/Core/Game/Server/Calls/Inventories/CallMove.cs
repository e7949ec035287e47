namespace Brantol.Core.Server.Calls.Inventories;

/// <summary>Moves a slot's items to a slot of any inventory.</summary>
public sealed class CallMove() : InventoryCall("/InventoryService/Move")
{
    public string SoruceSlotID { set => AddParameter("sourceSlotId", value); }
    public string TargetInventoryId { set => AddParameter("targetInventoryId", value); }
    public string TargetSlotID { set => AddParameter("targetSlotId", value); }

    public sealed class Factory : CallCreator<CallMove>;
}
