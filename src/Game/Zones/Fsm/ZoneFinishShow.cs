using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Releases the zone's worker from the show and, if anyone took part here, wears the zone and its room.</summary>
public sealed class ZoneFinishShow : ZoneFsmBaseAction
{
    public const string SHOW_ENDED_EVENT = "SHOW_ENDED";

    public bool makeRoomDirty;
    public bool checkIfShouldBreak;
    public bool uncheckWorkerReady;

    [Inject] private readonly ShowsSystem _showsSystem = null!;

    protected override void OnEnterInternal()
    {
        var worker = Zone.Workers.WorkerAssociated;
        var hadParticipants = worker is not null && Release(worker);
        foreach (var person in GetPeopleInSlots())
        {
            hadParticipants = true;

            // Not a slip: the audience is told of the end by its own schedule.
            if (person != worker) person.SendEvent(ZoneStartShow.SHOW_STARTED_EVENT);
        }

        if (hadParticipants) ApplyWear();
    }

    /// <summary>Tells whether the worker was at its post.</summary>
    private bool Release(KesPeopleController worker)
    {
        worker.SendEvent(SHOW_ENDED_EVENT);
        var wasReady = Zone.Workers.WorkerReady;
        if (uncheckWorkerReady) Zone.View.Fsm?.SetBool(KesZoneWorkersSubController.WORKER_READY, false);
        return wasReady;
    }

    private void ApplyWear()
    {
        var crew = _showsSystem.FindOwnerOf(Zone)?.Employees.AssociatedEmployees.Values.ToList() ?? [];
        if (makeRoomDirty) ParentRoom?.RoomDirt.DirtyRoom(crew.Sum(employee => employee.CleanProbability));
        if (checkIfShouldBreak) Zone.Repairs.CheckIfBrokenAfterUse(crew.Sum(employee => employee.RepairProbability));
    }
}
