using Brantol.Zones;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Walks an employee to an entrance of its show room.</summary>
public sealed class PeopleGoToShowEntry : PeopleShowEntryBaseAction
{
    protected override void Reach(SlotController slot) => WalkTo(slot);
}
