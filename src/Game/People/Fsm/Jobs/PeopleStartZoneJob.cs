using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Starts a job at a given zone, built or not.</summary>
public sealed class PeopleStartZoneJob : PeopleZoneJobBaseAction
{
    public Var<string> zoneId = new();

    protected override KesZoneController? TargetZone => FindZone(zoneId.Value);
}
