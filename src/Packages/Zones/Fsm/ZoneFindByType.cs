using Brantol.Engine.Graphs;

namespace Brantol.Zones.Fsm;

/// <summary>Finds the first or a random zone of a type, built or not.</summary>
public sealed class ZoneFindByType : ZoneFsmBaseAction
{
    public Var<string> zoneType = new();
    public Var<bool> selectRandom = new();
    public Var<string> storeZoneId = new();
    public GraphEvent onZoneFoundEvent;
    public GraphEvent onZoneNotFoundEvent;

    protected override void OnEnterInternal()
    {
        var zone = FindZoneOfType(zoneType.Value, selectRandom.Value);
        if (zone is not null) storeZoneId.Value = zone.Model.Id;
        Send(zone is null ? onZoneNotFoundEvent : onZoneFoundEvent);
    }
}
