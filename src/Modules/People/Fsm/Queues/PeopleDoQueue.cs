using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Queues at a built zone of a type.</summary>
public sealed class PeopleDoQueue : PeopleQueueBaseAction
{
    public Var<string> zoneType = new();

    protected override bool IsWanted(KesZoneController zone) => IsOfType(zone, zoneType.Value);
}
