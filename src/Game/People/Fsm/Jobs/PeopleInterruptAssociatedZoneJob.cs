using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Ends the person's zone job now.</summary>
public sealed class PeopleInterruptAssociatedZoneJob : PeopleFsmBaseAction
{
    protected override void OnEnterInternal() => Person.ZoneJob.FinishJob();
}
