using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Zones;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Asks whether the person was last sent to a zone or to one of its direct children.</summary>
public sealed class PeopleIsAlreadyOnMainZone : PeopleCheckBaseAction
{
    public eSearchByEnum searchZoneBy;
    public Var<string> zoneType = new();
    public Var<string> zoneId = new();

    protected override bool Check() =>
        ZonesSystem.FindFirst(IsMainZone) is { } main
        && ZonesSystem.Find(Person.Fsm?.GetString(PeopleVariables.ZoneId)) is { IsBuilt: true } current
        && (current == main || current.Hierarchy.ParentZone == main);

    private bool IsMainZone(ZoneController zone) =>
        (searchZoneBy == eSearchByEnum.Type ? IsOfType(zone, zoneType.Value) : zone.Model.Id == zoneId.Value) && zone.IsBuilt;
}
