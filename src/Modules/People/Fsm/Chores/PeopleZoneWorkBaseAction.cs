using Brantol.Engine.Graphs;
using Brantol.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>An action that does one chore at a zone of one kind.</summary>
public abstract class PeopleZoneWorkBaseAction<TZone> : PeopleFsmBaseAction where TZone : ZoneController
{
    public Var<string> zoneId = new();

    protected sealed override void OnEnterInternal()
    {
        if (RequireZone<TZone>(zoneId.Value) is { } zone) WorkOn(zone);
    }

    protected abstract void WorkOn(TZone zone);
}
