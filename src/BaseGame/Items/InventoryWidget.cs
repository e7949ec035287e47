/*
 * Keeps one slot widget for each position of an inventory and shows the items in them.
 * SetInventory must come before Enable or Refresh, since both read Inventory to match the number
 * of slots to its size and then fill each slot. Slots already in the container are adopted on
 * first use, and further ones are made from the blueprint.
 */
using Brantol.Core;
using Brantol.Engine.UI;

namespace Brantol.Game;

/// <summary>One inventory as a grid of slots.</summary>
public sealed class InventoryWidget : Component
{
    private List<InventorySlotWidget>? _slotWidgets;

    /// <summary>The layer in which a dragged item moves.</summary>
    public required UiNode DraggingItemTransform { get; init; }

    public required UiNode SlotsContainer { get; init; }

    public required Blueprint SlotBlueprint { get; init; }

    public required Blueprint ItemBlueprint { get; init; }

    public required ItemInfoWidget ItemInfoWidget { get; init; }

    public Inventory Inventory { get; private set; } = null!;

    [Inject]
    public ItemSystem ItemSystem { get; private set; } = null!;

    private List<InventorySlotWidget> SlotWidgets => _slotWidgets ??= AdoptSlots();

    public void SetInventory(Inventory inventory) => Inventory = inventory;

    public void Enable()
    {
        Node.SetActive(true);
        ItemInfoWidget.Disable();
        RefreshSlots();
    }

    public void Disable() => Node.SetActive(false);

    public void Refresh() => RefreshSlots();

    private List<InventorySlotWidget> AdoptSlots()
    {
        List<InventorySlotWidget> slots = [.. SlotsContainer.Children.Select(child => child.Require<InventorySlotWidget>())];
        foreach (var (index, slot) in slots.Index()) slot.SetSlotData(this, index);
        return slots;
    }

    private void RefreshSlots()
    {
        while (SlotWidgets.Count > Inventory.Size) DropLastSlot();
        while (SlotWidgets.Count < Inventory.Size) AppendSlot();
        foreach (var slot in SlotWidgets) Show(slot, Inventory.GetItemBySlotPosition(slot.SlotId));
    }

    /// <summary>
    /// Taking slots from the end keeps the remaining ids unbroken: going from 12 to 10 drops ids 11
    /// and 10, and leaves 0 to 9.
    /// </summary>
    private void DropLastSlot()
    {
        var slot = SlotWidgets[^1];
        SlotWidgets.Remove(slot);
        slot.ItemWidget?.Free();
        slot.Disable();
        slot.Node.Destroy();
    }

    private void AppendSlot()
    {
        var slots = SlotWidgets;
        var slot = SlotBlueprint.Instantiate(SlotsContainer).Require<InventorySlotWidget>();
        slot.SetSlotData(this, slots.Count);
        slots.Add(slot);
    }

    private void Show(InventorySlotWidget slot, Item? item)
    {
        if (item is null)
        {
            // The destroyed widget must also be cleared from the slot, or the next Show would fill
            // it again.
            slot.ItemWidget?.Free();
            slot.SetItem(null);
        }
        else
        {
            // Reuses the slot's widget if there is one. SetItem on the slot then gives it its
            // owner and resets its position.
            var widget = slot.ItemWidget ?? ItemBlueprint.Instantiate(slot.Node).Require<InventoryItemWidget>();
            widget.SetItem(item);
            slot.SetItem(widget);
        }

        slot.Enable();
    }
}
