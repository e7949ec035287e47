namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>An action that does one piece of work on a zone of one kind.</summary>
public abstract class PeopleZoneWorkBaseAction<TZone> : PeopleFsmBaseAction where TZone : ZoneController
{
    public Var<string> zoneId = new();

    protected sealed override void OnEnterInternal()
    {
        if (RequireZone<TZone>(zoneId.Value) is { } zone) WorkOn(zone);
    }

    protected abstract void WorkOn(TZone zone);
}
