using Brantol.Core.Game.Base.Warehouses;
using Brantol.Lang;
using Brantol.MVC;

namespace Brantol.Core;

/// <summary>A player's inventory: which items its slots take, and how they stack.</summary>
public class Inventory : IModel
{
    [Inject] private readonly IWarehouse<Item> _itemWarehouse = null!;
    [Inject] private readonly IGameDynamicModel _dynamicModel = null!;

    public Inventory(InventoryStaticModel template, InventoryDynamicModel data) => Init(template, data);

    public InventoryStaticModel Template { get; set; } = null!;
    public InventoryDynamicModel Data { get; set; } = null!;

    /// <summary>One category for each slot of the largest level, whatever the current one.</summary>
    public ItemCategory[] CategoriesAllowed { get; set; } = [];

    public virtual string Id
    {
        get => Data.id;
        set => Data.id = value;
    }

    public string TemplateId => Template.id;
    public bool IsOwnerAffected => Template.affect_owner;
    public int Level => Data.level;
    public int Size => Template.size[Level];
    public int UpgradeCost => Template.upgrade_cost[Level];

    public virtual void Init(InventoryStaticModel template, InventoryDynamicModel data)
    {
        Template = template;
        Data = data;
        var groups = EnumBaseType.Parse<ItemCategory>(template.slot_groups);
        CategoriesAllowed = [.. Enumerable.Range(0, template.size[^1]).Select(slot => groups[Math.Min(slot, groups.Length - 1)])];
    }

    public List<Item> GetItems() => [.. Data.slots.Select(ItemIn).OfType<Item>()];

    public Item? GetItemBySlotPosition(int position) => ItemIn(Data.GetSlotByPosition(position));

    public Item? GetItemById(string itemId) => ItemIn(Data.GetSlotByItemId(itemId));

    /// <summary>The first stack of the kind that is not empty, or else the last empty one.</summary>
    public Item? GetitemByTemplate(string templateName)
    {
        var stacks = GetItems().FindAll(item => item.TemplateId == templateName);
        return stacks.Find(item => item.Quantity > 0) ?? stacks.LastOrDefault();
    }

    public bool Contains(string itemId) => Data.GetSlotByItemId(itemId) != Slot.NullSlot;

    public bool IsValidSlot(int slotIndex, Item item)
    {
        if (CategoriesAllowed.ElementAtOrDefault(slotIndex) is not { } allowed) return false;
        if (allowed != ItemCategory.ALL && !item.Categories.Contains(allowed)) return false;

        var slot = Data.GetSlotByPosition(slotIndex);
        return slot == Slot.NullSlot || ItemIn(slot)?.TemplateId == item.TemplateId;
    }

    public int FindFreeValidSlotForItem(Item item) =>
        Enumerable.Range(0, CategoriesAllowed.Length).FirstOrDefault(slot => IsValidSlot(slot, item), -1);

    public bool CanStoreItem(Item item) => FindFreeValidSlotForItem(item) != -1;

    public bool AddItem(Item item) => AddItemAtSlot(FindFreeValidSlotForItem(item), item);

    /// <summary>Puts the item in the slot, unless the inventory has a stack of its kind, which then grows.</summary>
    public bool AddItemAtSlot(int slotPosition, Item item)
    {
        if (!IsValidSlot(slotPosition, item) || Contains(item.Id)) return false;

        if (GetitemByTemplate(item.TemplateId) is { } stack) stack.Quantity += Math.Max(item.Quantity, 1);
        else Data.SetSlot(slotPosition, item.Id);

        return true;
    }

    public void SetOrRemoveSlot(int position, string? itemId) => Data.SetOrRemoveSlot(position, itemId);

    /// <summary>Empties the slot and destroys the item in it.</summary>
    public void RemoveSlot(int position)
    {
        var itemId = Data.GetSlotByPosition(position).itemId;
        Data.RemoveSlot(position);
        _itemWarehouse.Unregister(itemId);
        _dynamicModel.RemoveItem(itemId);
    }

    /// <summary>Takes the item out of its slot; it stays registered.</summary>
    public void Remove(Item item) => Remove(Data.GetSlotByItemId(item.Id));

    public void Remove(Slot slot) => Data.RemoveSlot(slot);

    /// <summary>The position of the stack of the item's kind. Without one, the item is registered and its own is given.</summary>
    public int GetSlotPostion(Item item)
    {
        if (GetitemByTemplate(item.TemplateId) is { } stack) return GetSlotPostion(stack.Id);

        _itemWarehouse.Register(item.Id, item);
        return GetSlotPostion(item.Id);
    }

    public int GetSlotPostion(string itemId) => Data.GetSlotByItemId(itemId).position;

    private Item? ItemIn(Slot slot) => slot == Slot.NullSlot ? null : _itemWarehouse.Find(slot.itemId);

    /// <summary>Makes an inventory from its definition and its record.</summary>
    public sealed class Factory : Factory<InventoryStaticModel, InventoryDynamicModel, Inventory>;
}
