/*
 * Decides on entry between the show, the way home and neither, and sends the matching event. If
 * neither applies and waitForEither is set, it registers itself with the time service under
 * windows for the shift's end and the show. When a window opens, it unregisters and decides again.
 * Leaving the state also unregisters it, so the wait does not outlive its state.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Tells whether it is time for the show or for home and, if it is for neither, may wait until it is.</summary>
public sealed class PeopleCheckForShowStartOrShiftEnd : PeopleFsmBaseAction, ITimeScheduled
{
    private const int ShiftEndWindow = 10;

    [Inject] private readonly ITimeService _timeService = null!;

    public GraphEvent showStartEvent;
    public GraphEvent shiftEndEvent;
    public GraphEvent neitherEvent;
    public Var<bool> waitForEither = new(true);

    public TimeSchedule[] Schedule { get; private set; } = [];

    public bool IsOnSchedule { get; private set; }

    protected override bool FinishesOnEnter => false;

    public void Initialize() { }

    public void Dispose() { }

    public void OnTimeScheduleStart(int unifiedTime)
    {
        IsOnSchedule = true;
        _timeService.Unregister(this);
        // Decide can still answer null here; a default GraphEvent is then sent and the action
        // finishes all the same.
        if (HasPerson) SendAndFinish(Decide().GetValueOrDefault());
    }

    public void OnTimeScheduleFinish(int unifiedTime) => IsOnSchedule = false;

    protected override void OnEnterInternal()
    {
        if (Decide() is { } decision) SendAndFinish(decision);
        else if (waitForEither.Value) StartWaiting();
        else SendAndFinish(neitherEvent);
    }

    protected override void OnExitInternal() => _timeService.Unregister(this);

    /// <summary>
    /// The show comes before the shift's end, so an employee whose show window is open is sent
    /// there even when the shift is over. Null means that the person is still on shift and no show
    /// is due.
    /// </summary>
    private GraphEvent? Decide()
    {
        if (Person is EmployeeController { ShowSchedule.IsOnSchedule: true }) return showStartEvent;

        return Person.Schedule.IsOnSchedule ? default(GraphEvent?) : shiftEndEvent;
    }

    private void StartWaiting()
    {
        var template = Person.Model.Template;
        // Filled before Register, because the schedule is empty until the first wait. An exitTime
        // of 600 gives a window from 600 to 610, and the show's windows follow it.
        Schedule =
        [
            new(template.exitTime, template.exitTime + ShiftEndWindow),
            .. KesPeopleShowScheduleSubController.CalculateWindows(Person.Schedule.FindShow(), template.workerType),
        ];
        _timeService.Register(this);
    }
}
