/*
 * Keeps the occupied slots in a dictionary keyed by position, while JSON sees them as a plain
 * list. Loading a list rebuilds the dictionary; the lookups and edits then work on it directly. A
 * failed lookup gives Slot.NullSlot instead of null, which Inventory tests for.
 */
using Newtonsoft.Json;

namespace Brantol.Core;

/// <summary>An inventory that the player owns, with its occupied slots.</summary>
public class InventoryDynamicModel
{
    public string id = null!;
    public string templateId = null!;
    public int level;

    private readonly Dictionary<int, Slot> _slots = [];

    /// <summary>
    /// The getter returns a fresh list, so without Replace the deserializer would fill that copy
    /// and the slots would be lost. Ignoring null keeps the setter from looping over a null list.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace, NullValueHandling = NullValueHandling.Ignore)]
    public List<Slot> slots
    {
        get => [.. _slots.Values];
        set
        {
            _slots.Clear();
            // A null entry holds nothing; keeping it would break every later look at the slots.
            foreach (var slot in value)
            {
                // When two entries share a position, the later one wins.
                if (slot is not null) _slots[slot.position] = slot;
            }
        }
    }

    public int Count() => _slots.Count;

    public Slot GetSlotByPosition(int position) => _slots.GetValueOrDefault(position, Slot.NullSlot);

    public Slot GetSlotByItemId(string itemId) => _slots.Values.FirstOrDefault(slot => slot.itemId == itemId, Slot.NullSlot);

    public void SetSlot(int position, string itemId)
    {
        // An occupied position keeps its Slot object and only the item id changes, so code that
        // holds the slot sees the new item.
        if (_slots.TryGetValue(position, out var slot)) slot.itemId = itemId;
        else _slots.Add(position, new Slot(position, itemId));
    }

    public void RemoveSlot(int position) => _slots.Remove(position);

    public void RemoveSlot(Slot slot) => RemoveSlot(slot.position);

    public void SetOrRemoveSlot(int position, string? itemId)
    {
        if (string.IsNullOrEmpty(itemId)) RemoveSlot(position);
        else SetSlot(position, itemId);
    }
}
