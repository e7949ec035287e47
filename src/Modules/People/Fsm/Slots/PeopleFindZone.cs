/*
 * Looks through the zones once on entering the state, stores the id of the chosen one and reports
 * the outcome by one of two events. The parent test counts only while hasParent is true.
 */
using Brantol.Engine.Graphs;
using Brantol.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Finds the first or a random zone of a type, built or not.</summary>
public sealed class PeopleFindZone : PeopleFsmBaseAction
{
    public Var<string> zoneType = new();
    public Var<bool> hasParent = new();
    public Var<string> parentZoneType = new();
    public Var<bool> selectRandom = new();
    public Var<string> storeZoneId = new();
    public GraphEvent onZoneFoundEvent;
    public GraphEvent onZoneNotFoundEvent;

    protected override void OnEnterInternal()
    {
        var zone = Pick(ZonesSystem.Find(Qualifies), selectRandom.Value);
        // Stored before the event goes out, so whatever answers it reads the new id.
        if (zone is not null) storeZoneId.Value = zone.Model.Id;
        Send(zone is null ? onZoneNotFoundEvent : onZoneFoundEvent);
    }

    private bool Qualifies(ZoneController zone) =>
        IsOfType(zone, zoneType.Value) && (!hasParent.Value || CheckZoneHasAValidParent(zone, parentZoneType.Value));
}
