/*
 * Picks an entry path on entry, works out how early the person must set off, and registers a
 * window from that moment to the shift's finish. When the window opens, the person is shown,
 * placed on the path's first point and walked along it, and the arrival event is sent at the end.
 * Leaving the state runs the base exit and drops the registration.
 */
using Brantol.Engine.Graphs;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Waits out of sight, then walks in with time to spare for the shift. Its state must stay until its event.</summary>
public sealed class PeopleProcessTimeOutsideStation : PeopleStreetBaseAction, ITimeScheduled
{
    public const int SHIFT_ANTICIPATION_EXTRA_TIME = 40;

    // Spreads the arrivals of those who share a shift.
    private const float MaxRandomLeadSeconds = 30;

    [Inject] private readonly ITimeService _timeService = null!;

    public GraphEvent arrivedToStationEvent;

    private IReadOnlyList<Vector3> _path = [];

    public TimeSchedule[] Schedule { get; private set; } = [];

    public bool IsOnSchedule { get; private set; }

    public void Initialize() { }

    public void Dispose() { }

    public void OnTimeScheduleStart(int unifiedTime)
    {
        IsOnSchedule = true;
        // Unregistering comes before the person check, so the registration ends even when nobody
        // is left to walk.
        _timeService.Unregister(this);
        if (!HasPerson) return;

        Person.View?.Show();
        Person.Navigation.Teleport(_path[0], Quaternion.Identity);
        WalkThrough(_path, () => Send(arrivedToStationEvent));
    }

    public void OnTimeScheduleFinish(int unifiedTime) => IsOnSchedule = false;

    protected override void OnEnterInternal()
    {
        // The path must be chosen first: CalculateLead measures it, and the walk later uses the
        // same one.
        _path = City.GetRandomEntryPath();
        var shift = Person.Schedule.Shift;
        Schedule = [new(TimeService.SubstractDurationToDuration(shift.startTime, CalculateLead()), shift.finishTime)];
        IsOnSchedule = false;
        Person.Navigation.RemoveExternalEventsListener();
        _timeService.Register(this);
    }

    protected override void OnExitInternal()
    {
        base.OnExitInternal();
        _timeService.Unregister(this);
    }

    private int CalculateLead()
    {
        var length = _path.Zip(_path.Skip(1), Vector3.Distance).Sum();
        // The division binds before "??", so a person without a view gets a walking time of 0. A
        // path of length 60 at speed 2 takes 30 seconds, and the random part brings that to
        // between 30 and 60 before it is converted to unified time.
        var seconds = (length / Person.View?.Walk.SpeedForPath ?? 0) + Rng.Range(0, MaxRandomLeadSeconds);
        return TimeService.AddDurationToDuration(
            _timeService.ConvertFromRealDurationToUnifiedDuration(seconds), SHIFT_ANTICIPATION_EXTRA_TIME);
    }
}
