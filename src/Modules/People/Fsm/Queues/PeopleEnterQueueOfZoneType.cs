using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Joins, from wherever the person stands, the first of the shortest queues of a template's zones.</summary>
public sealed class PeopleEnterQueueOfZoneType : PeopleFsmBaseAction
{
    /// <summary>A template id, in spite of its name.</summary>
    public Var<string> zoneType = new();

    protected override void OnEnterInternal()
    {
        var zone = ZonesSystem
            .Find<KesZoneController>(each => each.Model.Template.id == zoneType.Value && each.Queue.CanBeJoined)
            .MinBy(static each => each.Queue.Length);

        zone?.Queue.Enter(Person);
        Log.Info(zone is null ? "Fail to enter the queue" : "Entering the queue");
    }
}
