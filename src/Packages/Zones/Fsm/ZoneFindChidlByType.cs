using Brantol.Engine.Graphs;

namespace Brantol.Zones.Fsm;

/// <summary>Finds the first or a random built child of a type. Graphs use the name as it is misspelt.</summary>
public sealed class ZoneFindChidlByType : ZoneFsmBaseAction
{
    public Var<string> parentZoneId = new();
    public Var<string> childZoneType = new();
    public Var<bool> selectRandom = new();
    public Var<string> storeChildZoneId = new();
    public GraphEvent onChildFoundEvent;
    public GraphEvent onChildNotFoundEvent;

    protected override void OnEnterInternal()
    {
        var child = Select(FindChildZones(parentZoneId.Value, childZoneType.Value), selectRandom.Value);
        if (child is not null) storeChildZoneId.Value = child.Model.Id;
        Send(child is null ? onChildNotFoundEvent : onChildFoundEvent);
    }
}
