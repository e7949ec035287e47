using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.People;
using Brantol.Zones;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>An action addressed to whoever holds the slot that a given slot depends on.</summary>
public abstract class PeopleLinkedSlotBaseAction : PeopleFsmBaseAction
{
    public Var<string> zoneId = new();
    public Var<int> slotId = new();

    protected PeopleController? FindPersonIn(SlotController slot)
    {
        var person = PeopleSystem.Find(slot.PersonId);
        if (person is null) Log.Error($"Unable to find person {slot.PersonId}");
        return person;
    }
}
