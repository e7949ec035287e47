using Brantol.Kes.Game.People;
using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Serves the first in the zone's queue, once it has finished walking up the line.</summary>
public sealed class ZoneDequeueAndStartJob : ZoneMovePersonToSlotAndStartJob
{
    private const int MaxPolls = 100;

    protected override KesPeopleController? GetPersonToMove() => Queue?.Dequeue();

    protected override IEnumerable<Wait> WaitForPerson(KesPeopleController? person)
    {
        var polls = 0;
        do
        {
            yield return Wait.Seconds(PeopleWalks.PollSeconds);
        }
        while (++polls < MaxPolls && WalkSystem.IsWalking(person));
    }
}
