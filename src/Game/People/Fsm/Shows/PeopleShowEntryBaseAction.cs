/*
 * Picks an employee entry slot of the person's show, records it and hands it to Reach, where the
 * subclasses walk or teleport. Without a slot, onSlotNotFound is sent and Reach is not called.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Slots;
using Brantol.Zones;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>An action that takes an employee to an entrance of its show room.</summary>
public abstract class PeopleShowEntryBaseAction : PeopleFsmBaseAction
{
    public GraphEvent onSlotNotFound;

    protected sealed override void OnEnterInternal()
    {
        if (PickShowEntry((Person as EmployeeController)?.Show, KesSlotType.EmployeesEntryPoint) is not { } slot)
        {
            Send(onSlotNotFound);
            return;
        }

        // Recorded before Reach, so the slot is already remembered when the move begins.
        RememberSlot(slot);
        Reach(slot);
    }

    protected abstract void Reach(SlotController slot);
}
