using Brantol.Zones;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Puts an employee at an entrance of its show room.</summary>
public sealed class PeopleTeleportToShowEntry : PeopleShowEntryBaseAction
{
    protected override void Reach(SlotController slot) => TeleportTo(slot);
}
