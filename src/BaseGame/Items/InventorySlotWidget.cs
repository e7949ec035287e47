/*
 * Links one slot number of an InventoryWidget to the item widget in it, and passes owner and slot
 * on to that widget. The inventory model itself is not changed here.
 */
using Brantol.Core;

namespace Brantol.Game;

/// <summary>One position of an inventory's grid.</summary>
public sealed class InventorySlotWidget : Component
{
    private const int Detached = -1;

    public InventoryItemWidget? ItemWidget { get; private set; }

    public InventoryWidget? InventoryWidget { get; private set; }

    public int SlotId { get; private set; } = Detached;

    public void SetSlotData(InventoryWidget? owner, int index)
    {
        (InventoryWidget, SlotId) = (owner, index);
        ItemWidget?.SetInventoryWidget(owner);
    }

    public void SetItem(InventoryItemWidget? widget)
    {
        ItemWidget = widget;
        widget?.SetInventoryWidget(InventoryWidget);
        widget?.SetSlot(this);
    }

    /// <summary>
    /// Keeps its own widget first, as SetItem overwrites the property. Either side may be empty,
    /// and null then moves across.
    /// </summary>
    public void SwapItems(InventorySlotWidget other)
    {
        var own = ItemWidget;
        SetItem(other.ItemWidget);
        other.SetItem(own);
    }

    public bool CanStoreItem(Item item) => InventoryWidget?.Inventory.IsValidSlot(SlotId, item) ?? false;

    public void Enable() => Node.SetActive(true);

    public void Disable()
    {
        Node.SetActive(false);
        // Runs while ItemWidget is still set, so that the item widget loses its owner too.
        SetSlotData(null, Detached);
        ItemWidget = null;
    }
}
