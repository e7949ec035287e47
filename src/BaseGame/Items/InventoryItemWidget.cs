/*
 * Follows the pointer through one drag: OnBeginDrag moves the node to the owner's dragging layer,
 * OnDrag keeps it under the pointer, and OnEndDrag returns it to its slot and then acts on what
 * was hit. The ItemSystem decides first, and the widgets change only after it accepts. SetItem,
 * SetInventoryWidget and SetSlot must have run before a drop can do anything.
 */
using brantol;
using Brantol.Core;
using Brantol.Engine.UI;

namespace Brantol.Game;

/// <summary>A stack of items in its slot. A click describes it, and a drag moves or removes it.</summary>
public sealed class InventoryItemWidget : UiComponent, IClickHandler, IDragHandler
{
    private Vector2 _pointerOffset;
    private InventoryWidget? _inventoryWidget;

    public required Image Icon { get; init; }

    public required Label QuantityLabel { get; init; }

    public Item? Item { get; private set; }

    public InventorySlotWidget? Slot { get; private set; }

    private CanvasGroup CanvasGroup => field ??= Node.Require<CanvasGroup>();

    public void SetItem(Item item)
    {
        Item = item;
        Refresh();
    }

    public void Refresh() => QuantityLabel.Text = $"{Item?.Quantity}";

    public void SetInventoryWidget(InventoryWidget? owner) => _inventoryWidget = owner;

    public void SetSlot(InventorySlotWidget slot)
    {
        Slot = slot;
        ResetPosition();
    }

    /// <summary>
    /// Undoes a drag: the node returns under its slot, and it blocks hits again so that the pointer
    /// can find it.
    /// </summary>
    public void ResetPosition()
    {
        Node.SetParent(Slot?.Node);
        (Node.LocalScale, Rect.AnchoredPosition, CanvasGroup.BlocksHits) = (Vector3.One, Vector2.Zero, true);
    }

    public void Enable() => Node.SetActive(true);

    public void Disable()
    {
        Item = null;
        Node.SetActive(false);
    }

    public void Free() => Node.Destroy();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Item is null || _inventoryWidget is null) return;

        _inventoryWidget.ItemInfoWidget.SetItem(Item);
        _inventoryWidget.ItemInfoWidget.Enable();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_inventoryWidget is null) return;

        _pointerOffset = Rect.ScreenToLocal(pointer.PressPosition);
        Node.SetParent(_inventoryWidget.DraggingItemTransform);

        // So that the pointer finds what lies under the item.
        CanvasGroup.BlocksHits = false;
    }

    /// <summary>
    /// Subtracting the point that was grabbed keeps it under the pointer: grabbed at (10, 5) and
    /// with the pointer now at (200, 100) in the layer, the item stands at (190, 95).
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (_inventoryWidget is { DraggingItemTransform: var layer })
            Node.LocalPosition = new Vector3(layer.ScreenToLocal(pointer.Position) - _pointerOffset, 0);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Runs before any check, so a drop that is refused or hits nothing leaves the item where
        // it came from.
        ResetPosition();
        if (Item is not { } item || Slot is not { InventoryWidget: { } owner } source) return;

        // Over a filled slot the pointer hits the item in it.
        var target = pointer.Hit?.GetInParents<InventorySlotWidget>();
        if (target?.CanStoreItem(item) == true) TrySwapItems(owner, source, target);
        else if (pointer.Hit?.GetInParents<RemoveItemSlotWidget>() is not null) RemoveItem(owner, source, item);
    }

    /// <summary>
    /// A disabled widget ignores clicks and drags until it is given an owner and an item again.
    /// </summary>
    protected override void OnDisabled() => (_inventoryWidget, Item) = (null, null);

    private static bool IsAccepted(int code)
    {
        if (code != ErrorCodes.ItemsNone) Log.Info($"errorCode: {code}");
        return code == ErrorCodes.ItemsNone;
    }

    private static void TrySwapItems(InventoryWidget owner, InventorySlotWidget source, InventorySlotWidget target)
    {
        // A drop on its own slot sends nothing, and a slot without an owner has no inventory to
        // move to.
        if (target == source || target.InventoryWidget is not { Inventory.Id: var targetId }) return;

        if (IsAccepted(owner.ItemSystem.MoveOrSwap(owner.Inventory.Id, source.SlotId, targetId, target.SlotId)))
            source.SwapItems(target);
    }

    private void RemoveItem(InventoryWidget owner, InventorySlotWidget source, Item item)
    {
        if (!IsAccepted(owner.ItemSystem.Remove(owner.Inventory.Id, source.SlotId, item.Quantity))) return;

        // The slot forgets the widget before it is destroyed, or a later refresh would reuse it.
        source.SetItem(null);
        Free();
    }
}
