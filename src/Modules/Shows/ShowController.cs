/*
 * Runs one show from the opening of its daily window to its close. The clock calls
 * OnTimeScheduleStart and OnTimeScheduleFinish, and Tick keeps trying to start the show in
 * between, so it may go on air later than its window opens. IsOnSchedule says that the window is
 * open, IsOnAir that the emission has begun. Staff, audience, tape, stories and alerts are handled
 * by parts that Initialize creates, so Initialize must run before BindView, Tick or any clock
 * callback. EndShow settles the income and then tells the room, the view and the listener.
 */
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Modules.Shows;

/// <summary>A daily programme: it goes on air once everybody is in place, and ends when the clock closes its window.</summary>
public class ShowController(ShowModel model, RoomController room) : ITimeScheduled
{
    [Inject] private readonly ShowRoomSubController.Factory _roomFactory = null!;
    [Inject] private readonly ShowSpectatorsSubController.Factory _spectatorsFactory = null!;
    [Inject] private readonly ShowContestantsSubController.Factory _contestantsFactory = null!;
    [Inject] private readonly ShowAlertSubController.Factory _alertFactory = null!;
    [Inject] private readonly ShowEmployeesSubController.Factory _employeesFactory = null!;
    [Inject] private readonly ShowRecordingTapeSubController.Factory _recordingTapeFactory = null!;
    [Inject] private readonly ShowReportersSubController.Factory _reportersFactory = null!;
    [Inject] private readonly ITimeService _timeService = null!;
    [Inject] private readonly IShowEventsListener _listener = null!;
    [Inject] private readonly IShowIncomeService _incomeService = null!;

    private bool _isInitialized;
    /// <summary>
    /// Clock time at which the emission really began, which may be later than the window's start;
    /// the paid duration is counted from it.
    /// </summary>
    private int _showStartTime;

    public ShowModel Model { get; } = model;
    public IShowView? View { get; private set; }

    // The parts outlive Dispose, since people who are taken down later still report to them.
    public ShowRoomSubController Room { get; private set; } = null!;
    public ShowSpectatorsSubController Spectators { get; private set; } = null!;
    public ShowContestantsSubController Contestants { get; private set; } = null!;
    public ShowAlertSubController Alert { get; private set; } = null!;
    public ShowEmployeesSubController Employees { get; private set; } = null!;
    public ShowRecordingTapeSubController RecordingTape { get; private set; } = null!;
    public ShowReportersSubController Reporters { get; private set; } = null!;

    /// <summary>The daily windows. The clock reads them every frame, so this is the show's own array: do not change it.</summary>
    public TimeSchedule[] Schedule { get; } =
    [
        .. model.StaticModel.startTimes.Select(start =>
            new TimeSchedule(start, TimeService.AddUnifiedDurationToTime(start, model.StaticModel.duration))),
    ];

    public bool IsOnSchedule { get; private set; }
    public bool IsOnAir { get; private set; }
    public bool IsBuilt => room.IsBuilt;
    public ShowIncomeSummary? LastIncomeSummary => Model.IncomeSummary;

    protected ITimeService Clock => _timeService;

    public virtual void Initialize()
    {
        // The parts are given this show, so they are all created before the first one is
        // initialized and can reach each other through it.
        Room = _roomFactory.Create(room);
        Spectators = _spectatorsFactory.Create(this);
        Contestants = _contestantsFactory.Create(this);
        Alert = _alertFactory.Create(this);
        Employees = _employeesFactory.Create(this);
        RecordingTape = _recordingTapeFactory.Create(this);
        Reporters = _reportersFactory.Create(this);

        Spectators.Initialize();
        Contestants.Initialize();
        RecordingTape.Initialize();
        Reporters.Initialize();

        IsOnSchedule = IsOnAir = false;
        _isInitialized = true;
        // Registered last, since the clock's callbacks use the parts and the flags set above.
        _timeService.Register(this);
    }

    /// <summary>An emission under way is dropped: it raises nothing and pays nothing.</summary>
    public virtual void Dispose()
    {
        // Makes a second call harmless, and also a call before Initialize, when the parts are
        // still null.
        if (!_isInitialized) return;

        _isInitialized = IsOnSchedule = IsOnAir = false;
        _timeService.Unregister(this);
        Spectators.Dispose();
        Contestants.Dispose();
        Alert.Dispose();
        Employees.Dispose();
        RecordingTape.Dispose();
        Reporters.Dispose();
    }

    public void BindView(IShowView view)
    {
        View = view;
        view.InitializeFSM();
        // Needs the Reporters part, so a view can be bound only after Initialize.
        Reporters.RefreshReportCount();
    }

    public virtual void Tick(float deltaTime)
    {
        // Retried on each tick, because workers and contestants may get to their places after the
        // window has opened.
        TryStartShow();
        View?.Tick(deltaTime);
    }

    public void OnTimeScheduleStart(int unifiedTime)
    {
        // Set before TryStartShow, which refuses to start outside the window. Alerts are refreshed
        // last, so they see whether the show got on air.
        IsOnSchedule = true;
        _listener.OnShowScheduleStart(this);
        TryStartShow();
        Alert.RefreshAlerts();
    }

    public void OnTimeScheduleFinish(int unifiedTime)
    {
        // Cleared before EndShow, so that a later Tick cannot start the show again in the window
        // that has just closed.
        IsOnSchedule = false;
        _listener.OnShowScheduleEnd(this);
        EndShow();
        Alert.RefreshAlerts();
    }

    /// <summary>The first window that starts at that time or later in the day.</summary>
    public TimeSchedule? GetNextSchedule(int baseTime)
    {
        TimeSchedule? next = null;
        foreach (var window in Schedule)
        {
            // The windows need not be sorted. With starts at 900 and 1800, a base time of 900
            // gives 900, 1000 gives 1800, and 1900 gives null, upon which GetNextTimeSchedule
            // searches again from 0 and finds 900.
            if (window.startTime >= baseTime && (next is null || window.startTime < next.startTime)) next = window;
        }

        return next;
    }

    /// <summary>Today's next window, or else tomorrow's first.</summary>
    public TimeSchedule? GetNextTimeSchedule() => GetNextSchedule(_timeService.GameTime) ?? GetNextSchedule(0);

    /// <summary>
    /// A worker type that the template does not list sets out one unified hour ahead.
    /// </summary>
    public int GetStartAnticipationTimeForWorker(string workerType) =>
        Model.AnticipationTimes.GetValueOrDefault(workerType, TimeService.UNIFIED_HOUR);

    public void ForceSpectatorsSpawn() => Spectators.ForceExtrasSpawn();

    public void ForceContestantsSpawn() => Contestants.ForceExtrasSpawn();

    public void EndShowAnimations() => Room.EndShowAnimation();

    /// <summary>
    /// Stores the summary of the window that has just closed, replacing the last one. A show that
    /// aired is paid by the income service; one that never started gets a canceled summary with
    /// nothing earned.
    /// </summary>
    protected virtual void AddIncomeOnShowEnd(bool wasOnAir)
    {
        if (wasOnAir)
        {
            // Both times are HHMM, so a plain minus would be wrong: from 1045 to 1130 is 45
            // minutes, not 85.
            var duration = TimeService.SubstractDurationToDuration(_timeService.GameTime, _showStartTime);
            Model.IncomeSummary = _incomeService.AddShowIncome(this, duration);
            return;
        }

        Model.IncomeSummary = new ShowIncomeSummary
        {
            theoricValue = _incomeService.CalculateTheoricShowIncome(this, forceNoVideo: false, useFilledSpots: true),
        };
        // Must follow the setting of theoricValue, which it copies as the canceled amount: a
        // theoretical income of 500 is recorded as a CANCELED modifier of 500.
        Model.IncomeSummary.SetAsCanceled();
    }

    /// <summary>
    /// Hook for subclasses, called when IsOnAir and the start time are set but before the listener
    /// hears of the start.
    /// </summary>
    protected virtual void StartShowInternal() { }

    protected virtual void EndShowInternal() { }

    private void TryStartShow()
    {
        // IsOnAir is checked because this runs on each tick; without it a running show would
        // restart and lose its start time.
        if (!IsOnSchedule || IsOnAir || !Room.AreEmployeesReady() || !Contestants.HasExtraPeopleArrived()) return;

        IsOnAir = true;
        Room.StartShow();
        View?.StartShow();
        _showStartTime = _timeService.GameTime;
        StartShowInternal();
        _listener.OnShowStart(this);
        Alert.RefreshAlerts();
    }

    /// <summary>
    /// Runs whenever a window closes, even if the show never got on air; in that case it records a
    /// cancellation and sends the cancel event.
    /// </summary>
    private void EndShow()
    {
        // Kept in a local because the flag is cleared at once, while the steps below still choose
        // between finished and canceled.
        var wasOnAir = IsOnAir;
        IsOnAir = false;
        // A tape appears only after a real emission, and only if there is a worker to fetch it.
        if (wasOnAir && RecordingTape.IsWorkerHired)
        {
            View?.ShowRecordingTape();
            RecordingTape.SendWorkerToGrabRecording();
        }

        // The income counts who is still at their post, and the stories, so it comes before both are let go.
        AddIncomeOnShowEnd(wasOnAir);
        Room.EndShow(wasOnAir);
        View?.EndShow(wasOnAir);
        Reporters.ResetAccumulatedStories();
        EndShowInternal();
        _listener.OnShowEnd(this);
    }

    public sealed class Factory : Factory<ShowModel, RoomController, ShowController>;
}
