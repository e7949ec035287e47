using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Starts a job at the zone that the person works for.</summary>
public sealed class PeopleStartAssociatedZoneJob : PeopleZoneJobBaseAction
{
    protected override KesZoneController? TargetZone => Person.AssociatedZone;
}
