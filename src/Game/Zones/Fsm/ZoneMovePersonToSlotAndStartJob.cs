using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Game.People;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;
using Brantol.Modules.People.Runtime.Secondary;
using Brantol.People;
using Brantol.TimedJobs;
using Brantol.Walk;
using Brantol.Zones;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Walks a person to a slot and runs the zone's job there. One action can serve several people at once.</summary>
public abstract class ZoneMovePersonToSlotAndStartJob : ZoneFsmBaseAction, IZoneJobEventsListener
{
    /// <summary>Everyone in the zone's slots hears of the job too.</summary>
    public Var<bool> coordinateWithOthers = new();

    /// <summary>Sent when there is nobody to move, or the person is called away before arriving.</summary>
    public GraphEvent onCouldNotDequeue;

    public KesSlotType slotType;
    public Var<bool> selectRandom = new();
    public Var<bool> lockSlot = new();
    public GraphEvent onNoSlotFoundEvent;
    public Var<int> outputSlotId = new();
    public bool putViewOverPerson;
    public bool addDirtToParentRoom;
    public bool checkIfShouldBreak;
    public GraphEvent onJobFinished;

    [Inject] private readonly IGameplayEventsListener _gameplayEvents = null!;

    private readonly List<JobSlotPersonData> _jobs = [];

    // Reused for every job, since the zone keeps a copy of whom to tell.
    private readonly List<IZoneJobEventsListener?> _listeners = [];
    private Escort? _latestEscort;

    [Inject] protected UnitWalkSystem WalkSystem { get; private set; } = null!;

    public void OnJobStarted(TimedJobController job) { }

    public void OnJobProgress(TimedJobController job) { }

    public void OnJobFinished(TimedJobController job)
    {
        var record = RecordOf(job);
        if (record is not null) Release(record);

        if (addDirtToParentRoom) ParentRoom?.RoomDirt.DirtyRoom(record?.Person.CleanProbability ?? 0);
        if (checkIfShouldBreak) Zone.Repairs.CheckIfBrokenAfterUse(record?.Person.RepairProbability ?? 0);
        _gameplayEvents.OnZoneJobFinished(Zone);
        Send(onJobFinished);
    }

    // The routine belongs to the graph, so that it goes on when the state is left.
    protected override void OnEnterInternal() => Runner.Run(Serve());

    protected abstract KesPeopleController? GetPersonToMove();

    /// <summary>What to wait for between taking a person, or finding none, and acting on it.</summary>
    protected virtual IEnumerable<Wait> WaitForPerson(KesPeopleController? person) => [];

    private IEnumerable<Wait> Serve()
    {
        var person = GetPersonToMove();
        var escort = _latestEscort = person is null ? null : new Escort(person);
        foreach (var wait in WaitForPerson(person)) yield return wait;

        if (escort is not { HasPerson: true })
        {
            ReportLoss(escort);
            yield break;
        }

        if (SelectSlot() is not { View.Position: var destination } slot)
        {
            escort.LetGo();
            Send(onNoSlotFoundEvent);
            yield break;
        }

        var record = Book(escort.Person, slot);
        foreach (var wait in WalkSystem.Halt(escort.Person)) yield return wait;

        if (escort.HasPerson) escort.LeadTo(destination, () => StartJob(record.TimedJob));
        while (escort.HasPerson) yield return Wait.NextFrame;

        if (!escort.HasArrived && Cancel(record)) ReportLoss(escort);
    }

    private SlotController? SelectSlot() => Zone.Slots.PickSlot(slotType, onlyFree: lockSlot.Value, selectRandom.Value);

    private JobSlotPersonData Book(KesPeopleController person, SlotController slot)
    {
        // A person who was called away and is back within the frame must not lose the new slot with the old job.
        if (FindUnstarted(person) is { } stale) Cancel(stale);

        // Everyone once, in slot order and the person last, and then the action itself.
        _listeners.Clear();
        if (coordinateWithOthers.Value)
        {
            foreach (var other in Zone.Slots.Slots)
            {
                if (FindPerson(other.PersonId) is { } inSlot) Involve(inSlot);
            }
        }

        Involve(person);
        _listeners.Add(this);
        var viewPoint = putViewOverPerson ? person.BaseView?.Transform : null;
        var job = Zone.Jobs.CreateJob(_listeners, viewPoint);
        _listeners.Clear();
        var record = new JobSlotPersonData(job, lockSlot.Value ? slot : null, person);
        _jobs.Add(record);
        record.LockSlot();
        if (lockSlot.Value) outputSlotId.Value = slot.Model.Id;

        person.Fsm?.SetGlobalString(PeopleVariables.ZoneId, Zone.Model.Id);
        person.Fsm?.SetGlobalInt(PeopleVariables.ZoneSlotId, slot.Model.Id);
        return record;
    }

    private JobSlotPersonData? RecordOf(TimedJobController job) =>
        _jobs.FirstWith(job, static (record, job) => record.TimedJob == job);

    private JobSlotPersonData? FindUnstarted(KesPeopleController person) =>
        _jobs.FirstWith(person, static (record, person) => record.Person == person && !record.TimedJob.IsWorking);

    private void Involve(KesPeopleController person)
    {
        if (!_listeners.Contains(person.ZoneJob)) _listeners.Add(person.ZoneJob);
    }

    private void StartJob(TimedJobController job)
    {
        // It was interrupted while its person was on the way.
        if (job.IsFinished) return;

        job.Start();
        _gameplayEvents.OnZoneJobStarted(Zone);
    }

    /// <summary>Drops a job that never started. False when it is gone already.</summary>
    private bool Cancel(JobSlotPersonData record)
    {
        if (!_jobs.Contains(record)) return false;

        Release(record);
        Zone.Jobs.DiscardJob(record.TimedJob);
        return true;
    }

    private void Release(JobSlotPersonData record)
    {
        _jobs.Remove(record);
        record.TryFreeSlot();
    }

    // The graph may have moved on to serving someone else, and must not take this for news of that one.
    private void ReportLoss(Escort? escort)
    {
        if (escort == _latestEscort) Send(onCouldNotDequeue);
    }

    /// <summary>
    /// Holds a person's one navigation listener until it arrives. Whatever resets or redirects the person takes that place,
    /// which is how the escort knows that it has lost the person.
    /// </summary>
    private sealed class Escort : IPeopleNavigationEventsListener
    {
        private Action? _onArrival;

        public Escort(KesPeopleController person)
        {
            Person = person;
            person.Navigation.AddExternalEventsListener(this);
        }

        public KesPeopleController Person { get; }
        public bool HasArrived { get; private set; }
        public bool HasPerson => Person.BaseView is not null && Person.Navigation.ExternalEventsListener == this;

        public void LeadTo(Vector3 point, Action onArrival)
        {
            _onArrival = onArrival;
            Person.Navigation.MoveTo(point);
        }

        public void LetGo() => Person.Navigation.RemoveExternalEventsListener();

        public void OnTargetPointReached(PeopleController person)
        {
            // Before being led, the person may still reach its place in the queue.
            if (_onArrival is null) return;

            HasArrived = true;
            LetGo();
            _onArrival();
        }

        public void OnPathNodeReached(PeopleController person, Vector3 directionNextNode) { }

        public void OnLookDirectionReached(PeopleController person) { }

        public void OnNavigationError(string errorMessage) { }
    }
}
