using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;
using Brantol.TimedJobs;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Starts a job at a zone, and applies its dirt and wear when it ends, on time or early.</summary>
public abstract class PeopleZoneJobBaseAction : PeopleFsmBaseAction
{
    [Inject] private readonly IGameplayEventsListener _gameplayEvents = null!;

    public Var<bool> putViewOverPerson = new();
    public Var<bool> addDirtToParentRoom = new();
    public Var<bool> checkIfShouldBreak = new();
    public GraphEvent onJobFinished;
    public GraphEvent onAssociatedZoneNull;

    protected abstract KesZoneController? TargetZone { get; }

    protected sealed override void OnEnterInternal()
    {
        if (TargetZone is not { } zone)
        {
            Send(onAssociatedZoneNull);
            return;
        }

        var viewPoint = putViewOverPerson.Value ? Person.View?.Node : null;
        zone.Jobs.CreateJob([Person.ZoneJob, new Assignment(this, Person, zone)], viewPoint).Start();
        _gameplayEvents.OnZoneJobStarted(zone);
    }

    private void Complete(KesPeopleController worker, KesZoneController zone)
    {
        if (addDirtToParentRoom.Value) (zone.Hierarchy.ParentZone as RoomController)?.RoomDirt.DirtyRoom(worker.CleanProbability);
        if (checkIfShouldBreak.Value) zone.Repairs.CheckIfBrokenAfterUse(worker.RepairProbability);
        _gameplayEvents.OnZoneJobFinished(zone);

        // The pooled graph of a worker who is gone may be someone else's by now.
        if (!worker.IsDisposed) Send(onJobFinished);
    }

    // A job may outlast the state that started it, so it keeps its own worker and zone.
    private sealed class Assignment(PeopleZoneJobBaseAction action, KesPeopleController worker, KesZoneController zone)
        : IZoneJobEventsListener
    {
        public void OnJobStarted(TimedJobController job) { }

        public void OnJobProgress(TimedJobController job) { }

        public void OnJobFinished(TimedJobController job) => action.Complete(worker, zone);
    }
}
