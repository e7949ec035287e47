using Brantol.Zones;

namespace Brantol.Kes.Modules.Slots;

/// <summary>Finds slots by the studio's kinds.</summary>
public static class KesSlotExtensions
{
    public static bool Is(this SlotController slot, KesSlotType type) => slot.Type == (int)type;

    /// <summary>The slots of a kind, in slot order.</summary>
    public static List<SlotController> FindSlots(this ZoneSlotsSubController slots, KesSlotType type, bool onlyFree = false)
    {
        // Loops here and not predicates, which would be a new closure for every job.
        var found = new List<SlotController>();
        foreach (var slot in slots.Slots)
        {
            if (slot.Fits(type, onlyFree)) found.Add(slot);
        }

        return found;
    }

    public static int CountSlots(this ZoneSlotsSubController slots, KesSlotType type, bool onlyFree = false)
    {
        var count = 0;
        foreach (var slot in slots.Slots)
        {
            if (slot.Fits(type, onlyFree)) count++;
        }

        return count;
    }

    /// <summary>
    /// The first slot of a kind, or one at random as picking from <see cref="FindSlots"/> would, without making the list.
    /// </summary>
    public static SlotController? PickSlot(this ZoneSlotsSubController slots, KesSlotType type, bool onlyFree, bool atRandom)
    {
        if (!atRandom) return slots.FindSlot(type, onlyFree);

        var count = slots.CountSlots(type, onlyFree);
        if (count == 0) return null;

        var left = Rng.Range(0, count);
        foreach (var slot in slots.Slots)
        {
            if (slot.Fits(type, onlyFree) && left-- == 0) return slot;
        }

        return null;
    }

    /// <summary>The first slot of a kind.</summary>
    public static SlotController? FindSlot(this ZoneSlotsSubController slots, KesSlotType type, bool onlyFree = false)
    {
        foreach (var slot in slots.Slots)
        {
            if (slot.Fits(type, onlyFree)) return slot;
        }

        return null;
    }

    private static bool Fits(this SlotController slot, KesSlotType type, bool onlyFree) => slot.Is(type) && (slot.IsFree || !onlyFree);
}
