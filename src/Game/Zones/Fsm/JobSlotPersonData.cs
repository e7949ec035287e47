using Brantol.Kes.Modules.People;
using Brantol.TimedJobs;
using Brantol.Zones;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>A job, the person it is for, and the slot that is kept for that person if any.</summary>
public sealed record JobSlotPersonData(TimedJobController TimedJob, SlotController? Slot, KesPeopleController Person)
{
    public void LockSlot()
    {
        if (Slot is not null) Person.Slot.LockSlot(Slot);
    }

    /// <summary>Leaves the slot alone when someone else has it by now.</summary>
    public void TryFreeSlot()
    {
        if (Slot is not null) Person.Slot.TryFreeSlot(Slot);
    }
}
