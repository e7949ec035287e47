/*
 * Handles a request in a fixed order: check it, change the shared local models, send a call
 * stamped with the server time, and return without waiting for the answer. An error code therefore
 * means that nothing was sent, while ErrorCodes.ItemsNone means only that the request was accepted
 * locally. Moves and removals go through SendAndCompare, which checks the state after the reply
 * against the expected one; improving and crafting report through a callback. A failed call or a
 * mismatch ends in a SyncErrorEvent.
 */
using brantol;
using brantol.coreserver.controllers;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Core.Server.Calls.Inventories;
using Brantol.Messaging;
using Brantol.Utils;

namespace Brantol.Core;

/// <summary>
/// Moves, removes, improves and crafts items: at once on the local models, then on the server. A refused request changes nothing,
/// and a server that disagrees restarts the game.
/// </summary>
public class ItemSystem(
    IWarehouse<Item> itemWarehouse,
    IWarehouse<Inventory> inventoryWarehouse,
    IGameDynamicModel dynamicModel,
    IGameStaticModel staticModel,
    Item.Factory itemFactory,
    IMessageBusGlobalSubscriber messageBus,
    ServerTimeController serverTime,
    CallFactory callFactory,
    UserController userController)
{
    // Requests whose answer has not come yet. Each answer brings the whole state as the server had it then.
    private int _waiting;

    /// <summary>
    /// Two slots of one inventory make a swap, and slots of different inventories make a move. Both
    /// end in Exchange, so the local effect is the same trade and only the call differs.
    /// </summary>
    public int MoveOrSwap(string sourceInventoryId, int sourceSlotId, string targetInventoryId, int targetSlotId) =>
        sourceInventoryId == targetInventoryId
            ? Swap(sourceInventoryId, sourceSlotId, targetSlotId)
            : Move(sourceInventoryId, sourceSlotId, targetInventoryId, targetSlotId);

    public int Move(string sourceInventoryId, int sourceSlotId, string targetInventoryId, int targetSlotId) =>
        Exchange(sourceInventoryId, sourceSlotId, targetInventoryId, targetSlotId, () =>
        {
            var call = NewCall<CallMove>(sourceInventoryId);
            (call.SoruceSlotID, call.TargetInventoryId, call.TargetSlotID) =
                (Text(sourceSlotId), targetInventoryId, Text(targetSlotId));
            return call;
        });

    public int Swap(string inventoryId, int sourceSlotId, int targetSlotId) =>
        Exchange(inventoryId, sourceSlotId, inventoryId, targetSlotId, () =>
        {
            var call = NewCall<CallSwap>(inventoryId);
            (call.SoruceSlotID, call.TargetSlotID) = (Text(sourceSlotId), Text(targetSlotId));
            return call;
        });

    /// <summary>
    /// Takes quantity out of the stack in a slot. From a stack of 5, removing 2 leaves 3 and keeps
    /// the slot, while removing 5 leaves 0 and empties it. Zero passes the check too: the amount
    /// stays and the call is still sent.
    /// </summary>
    public int Remove(string inventoryId, int slotId, int quantity)
    {
        if (inventoryWarehouse.Find(inventoryId) is not { } inventory) return ErrorCodes.InventoryInvalidInstanceId;
        if (inventory.GetItemBySlotPosition(slotId) is not { } item) return ErrorCodes.InventoryInvalidSlot;
        if (quantity < 0 || quantity > item.Quantity) return ErrorCodes.ItemsNoQuantity;

        var left = item.Quantity - quantity;
        if (left == 0) inventory.RemoveSlot(slotId);
        else item.Quantity = left;

        var call = NewCall<CallRemove>(inventoryId);
        (call.ItemId, call.Quantity) = (item.Id, quantity);
        // Read before Send raises _waiting, which would otherwise count this request itself and
        // never be 0 here.
        var isAlone = _waiting == 0;
        SendAndCompare(call, () =>
        {
            // For part of a stack, the slot must still hold the item and its record must show the
            // amount left. Both are looked up when the reply arrives.
            if (left > 0) return Holds(inventoryId, slotId, item.Id) && dynamicModel.GetItem(item.Id)?.quantity == left;

            // Sent alone, only its own reply can have brought the record back: the server still has the item.
            if (isAlone && dynamicModel.GetItem(item.Id) is not null) return false;

            // Otherwise the reply to an earlier request may have, and no reply ever deletes one.
            dynamicModel.RemoveItem(item.Id);
            return Holds(inventoryId, slotId, Slot.NullSlot.itemId);
        });
        return ErrorCodes.ItemsNone;
    }

    /// <summary>
    /// Spends the materials and raises the level at once. The callback comes only with the server's
    /// answer, so a refusal returned here never calls it.
    /// </summary>
    public int ImproveItem(string itemId, Inventory resourcesInventory, Action<bool>? callback)
    {
        if (itemWarehouse.Find(itemId) is not { } item) return ErrorCodes.ItemsInvalidInstanceId;
        if (FindMaterials(item, resourcesInventory, out var materials) is not ErrorCodes.ItemsNone and var refusal)
            return refusal;

        foreach (var (stack, amount) in materials) stack.Quantity -= amount;
        item.LevelUp();

        var call = callFactory.Create<CallImproveItem>();
        (call.Time, call.DynamicItemId) = (serverTime.GetServerTimestamp(), itemId);
        Send(call, () => callback?.Invoke(true), () =>
        {
            callback?.Invoke(false);
            SendSyncErrorEvent(call.errorCode);
        });
        return ErrorCodes.ItemsNone;
    }

    public int CraftItem(Item item, Inventory resourcesInventory, Action<bool>? OnFinish, int quantity) =>
        doCraftItem(item.Id, item.TemplateId, resourcesInventory, OnFinish, quantity);

    public int CraftItem(string templateId, Inventory resourcesInventory, Action<bool>? OnFinish, int quantity) =>
        doCraftItem(resourcesInventory.GetitemByTemplate(templateId)?.Id, templateId, resourcesInventory, OnFinish, quantity);

    /// <summary>Crafts one batch locally. Only the server reads the quantity, and its reply brings the final amounts.</summary>
    public virtual int doCraftItem(
        string? itemId, string templateId, Inventory resourcesInventory, Action<bool>? OnFinish, int quantity)
    {
        var known = itemWarehouse.Find(itemId);
        // An id that the warehouse does not know is accepted if the template exists. Without this
        // check CreateNewItem would throw instead of an error code being returned.
        if (known is null && !staticModel.Items.Contains(templateId)) return ErrorCodes.ItemsInvalidTemplateId;

        // A new item is needed this early to ask for its currency, cost and materials. It stays
        // unrecorded until the checks have passed, so a refusal leaves no trace of it.
        var item = known ?? CreateNewItem(templateId);
        if (userController.GetResourceAmount(item.GetCraftingCurrency()) < item.GetCraftingCost())
            return ErrorCodes.ItemsCraftingNotEnoughResources;
        if (FindMaterials(item, resourcesInventory, out var materials) is not ErrorCodes.ItemsNone and var refusal)
            return refusal;

        userController.SpendResource(item.GetCraftingCurrency(), item.GetCraftingCost());
        if (known is null) Record(item);
        // Stacks that reach 0 leave now, so that the CanStoreItem check below sees the inventory
        // without them.
        foreach (var (stack, amount) in materials)
        {
            stack.Quantity -= amount;
            if (stack.Quantity == 0) resourcesInventory.Remove(stack);
        }

        // An item that lies in another inventory stays there alone.
        if (resourcesInventory.CanStoreItem(item) && !inventoryWarehouse.Any(inventory => inventory.Contains(item.Id)))
            resourcesInventory.AddItem(item);

        var call = callFactory.Create<CallCraftItem>();
        (call.Time, call.StaticItemId, call.DynamicItemId) = (serverTime.GetServerTimestamp(), item.TemplateId, item.Id);
        (call.TargetInventory, call.Quantity) = (resourcesInventory.Id, quantity);
        Send(call, () => OnFinish?.Invoke(true), () =>
        {
            SendSyncErrorEvent(call.errorCode);
            OnFinish?.Invoke(false);
        });
        return ErrorCodes.ItemsNone;
    }

    /// <summary>Makes an item that is not recorded anywhere yet.</summary>
    public Item CreateNewItem(string templateId)
    {
        var template = staticModel.GetItem(templateId) ?? throw new ArgumentException($"There is no item template {templateId}.");
        var data =
            new ItemDynamicModel { templateId = templateId, quantity = 1, stats_modified = [], stats_modified_values = [] };
        // Draws again while a record already has the id, since two items under one id could not be
        // told apart.
        do data.id = RandomIdGenerator.GenerateNewId();
        while (dynamicModel.GetItem(data.id) is not null);

        return itemFactory.Create(template, data);
    }

    /// <summary>
    /// Looks in the warehouse first, then takes the item passed in as it is, and only when both are
    /// missing makes and records a new one.
    /// </summary>
    public Item FinItemValidInstance(string? itemId, string templateId, Item? item) =>
        itemWarehouse.Find(itemId) ?? item ?? Record(CreateNewItem(templateId));

    public void SendSyncErrorEvent(int errorCode) => messageBus.Notify(new SyncErrorEvent(errorCode));

    private static string Text(int slotId) => slotId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Collects stacks and amounts without touching them, so that a caller can still refuse. On an
    /// error the list may be partly filled and must not be used.
    /// </summary>
    private static int FindMaterials(Item item, Inventory inventory, out List<(Item Stack, int Amount)> materials)
    {
        materials = [];
        // An empty list of materials, or a first entry that contains "none" in any letter case,
        // means that the item can be neither improved nor crafted.
        if (item.CraftingMaterials is not [var first, ..] || first.Contains("none", StringComparison.OrdinalIgnoreCase))
            return ErrorCodes.ItemsInvalidOperation;

        // Materials and amounts pair by position, and Zip stops at the shorter list. For materials
        // A and B with amounts 2 and 3, a stack of only 2 B gives ItemsCraftingInsufficientItems.
        foreach (var (template, amount) in item.CraftingMaterials.Zip(item.CraftingAmount))
        {
            if (inventory.GetitemByTemplate(template) is not { } stack) return ErrorCodes.ItemsSourceItemNotFound;
            if (stack.Quantity < amount) return ErrorCodes.ItemsCraftingInsufficientItems;

            materials.Add((stack, amount));
        }

        return ErrorCodes.ItemsNone;
    }

    // Stacks of one template are never merged: the two slots only trade their contents.
    private int Exchange(string sourceId, int sourceSlot, string targetId, int targetSlot, Func<InventoryCall> makeCall)
    {
        if (inventoryWarehouse.Find(sourceId) is not { } source || inventoryWarehouse.Find(targetId) is not { } target)
            return ErrorCodes.InventoryInvalidInstanceId;
        if (source.GetItemBySlotPosition(sourceSlot) is not { } item) return ErrorCodes.InventoryInvalidSlot;
        if (item.Quantity <= 0) return ErrorCodes.ItemsNoQuantity;
        if (targetSlot < 0 || targetSlot >= target.Size) return ErrorCodes.InventoryInvalidSlot;

        // Taken before either slot is written, since the second write replaces it. With A in
        // source slot 0 and B in target slot 3, displacedId is that of B: slot 0 gets B, then slot
        // 3 gets A.
        var displacedId = target.Data.GetSlotByPosition(targetSlot).itemId;
        source.SetOrRemoveSlot(sourceSlot, displacedId);
        target.SetOrRemoveSlot(targetSlot, item.Id);
        // The lambda looks both slots up again by id when the reply arrives, because the reply
        // brings a whole new state.
        SendAndCompare(makeCall(), () => Holds(sourceId, sourceSlot, displacedId) && Holds(targetId, targetSlot, item.Id));
        return ErrorCodes.ItemsNone;
    }

    private bool Holds(string inventoryId, int slotId, string itemId) =>
        dynamicModel.GetInventory(inventoryId)?.GetSlotByPosition(slotId).itemId == itemId;

    private Item Record(Item item)
    {
        // The data goes into the dynamic model first, so it is there when the warehouse registers
        // and resolves the item.
        dynamicModel.SetItem(item.Id, item.Data);
        itemWarehouse.RegisterAndResolve(item.Id, item);
        return item;
    }

    private TCall NewCall<TCall>(string inventoryId) where TCall : InventoryCall
    {
        var call = callFactory.Create<TCall>();
        (call.SourceInventoryId, call.Time) = (inventoryId, serverTime.GetServerTimestamp());
        return call;
    }

    private void SendAndCompare(InventoryCall call, Func<bool> isAsExpected) => Send(
        call,
        () =>
        {
            if (!isAsExpected()) SendSyncErrorEvent(call.errorCode);
        },
        () => SendSyncErrorEvent(call.errorCode));

    private void Send(CallBase call, Action onOk, Action onFail)
    {
        // Raised before the call starts, so that even an answer that came at once would find
        // itself counted.
        _waiting++;
        call.Call(
            _ =>
            {
                // Lowered before the callback, so that a request started by the callback does not
                // count this finished one as waiting.
                _waiting--;
                onOk();
            },
            _ =>
            {
                _waiting--;
                onFail();
            });
    }
}
