namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Tells the zone's worker and everyone in its slots that the show has started.</summary>
public sealed class ZoneStartShow : ZoneFsmBaseAction
{
    public const string SHOW_STARTED_EVENT = "SHOW_STARTED";
    public const string LATE_FOR_SHOW_EVENT = "LATE_FOR_SHOW";

    protected override void OnEnterInternal()
    {
        var worker = Zone.Workers.WorkerAssociated;
        worker?.SendEvent(Zone.Workers.WorkerReady ? SHOW_STARTED_EVENT : LATE_FOR_SHOW_EVENT);
        foreach (var person in GetPeopleInSlots())
        {
            if (person != worker) person.SendEvent(SHOW_STARTED_EVENT);
        }
    }
}
