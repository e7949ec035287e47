/*
 * Binding a view matches the slot list to the view's slots by index: missing slots are created,
 * existing ones rebound and surplus ones dropped. The lookups search that list. After unbinding,
 * the slots stay as they are and a refresh does nothing.
 */
using Brantol.Zones.Secondary;

namespace Brantol.Zones;

/// <summary>A zone's slots: one for each slot view of its current look.</summary>
public sealed class ZoneSlotsSubController(
    ZoneController zone, ISlotControllerFactory slotControllerFactory) : ZoneSubController(zone)
{
    private IZoneView? _zoneView;

    /// <summary>The slots by index.</summary>
    public List<SlotController> Slots { get; } = [];

    public void BindView(IZoneView view)
    {
        _zoneView = view;
        RefreshSlots();
    }

    public void UnbindView() => _zoneView = null;

    /// <summary>Follows a change of look. Slots that remain keep their people; the others go without an event.</summary>
    public void RefreshSlots()
    {
        if (_zoneView?.Slots is not { } views) return;

        for (var i = 0; i < views.Count; i++)
        {
            // The index equals the count only where a slot is missing, so the id given to the new
            // model is also its place in the list, as FindSlot expects.
            if (i == Slots.Count)
            {
                if (slotControllerFactory.Create(Zone, new SlotModel(i)) is not { } slot) return;
                Slots.Add(slot);
            }

            Slots[i].BindView(views[i]);
        }

        // Goes backwards so that a removal shifts no slot still to be visited: with 5 slots and 3
        // views, index 4 goes, then 3.
        for (var i = Slots.Count - 1; i >= views.Count; i--)
        {
            Slots[i].UnbindView();
            Slots.RemoveAt(i);
        }
    }

    public SlotController? FindSlot(int index) => index >= 0 && index < Slots.Count ? Slots[index] : null;

    public SlotController? FindSlot(ISlotView? view)
    {
        foreach (var slot in Slots)
        {
            if (slot.View == view) return slot;
        }

        return null;
    }

    public List<SlotController> FindSlots(Predicate<SlotController> filter) => Slots.FindAll(filter);

    public SlotController? GetRandomSlot(Predicate<SlotController> filter) =>
        FindSlots(filter) is { Count: > 0 } slots ? Rng.Pick(slots) : null;

    public bool HasSlot(Predicate<SlotController> filter) => Slots.Exists(filter);

    public sealed class Factory : Factory<ZoneController, ZoneSlotsSubController>;
}
