/*
 * Joins the movement, the state machine and the look of a pooled vehicle. Initialize puts on a
 * random look, then starts the walk controller and the state machine; Dispose ends both before the
 * view returns to its pool. ShowVisual swaps the look, applies the remembered engine and driver to
 * it, and registers its scheduled elements with the clock. The view also receives the navigation
 * events and passes them on to one listener.
 */
using System.Globalization;
using Brantol.BlueprintLoader;
using Brantol.Engine.Pathfinding;
using Brantol.FSM;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Secondary;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;
using Brantol.Walk;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.Vehicles;

/// <summary>
/// A pooled vehicle. Its look is a blueprint loaded beneath it; the engine and the driver survive a change of
/// look.
/// </summary>
public sealed class VehicleView : Component, IVehicleView, INavigationEventsListener
{
    [Inject] private readonly UnitWalkSystem _walkSystem = null!;
    [Inject] private readonly IVehicleViewBlueprintsService _blueprintsService = null!;
    [Inject] private readonly ITimeService _timeService = null!;

    private BlueprintCollectionLoader? _loader;
    private INavigationEventsListener? _listener;
    private bool _isEngineRunning;
    /// <summary>
    /// Counted from 1, or null for no driver. It is kept even if the present look has no figures,
    /// for the next one that has.
    /// </summary>
    private int? _driverVisualId;

    public required KesVehicleType Type { get; init; }

    /// <summary>In units per second.</summary>
    public required float MovementSpeed { get; set; }

    /// <summary>In degrees per second.</summary>
    public required float RotationSpeed { get; init; }

    /// <summary>Holds the engine's sounds, and is active while it runs.</summary>
    public required Node AudioParent { get; init; }

    public IFsm? Fsm { get; private set; }
    /// <summary>
    /// Made at first use and kept while the view is in the pool; Initialize and Dispose mark its
    /// rounds.
    /// </summary>
    public UnitWalkController WalkController =>
        field ??= new UnitWalkController(PathfindingRequester, this, this, useCurves: true);
    public VehicleLevelingView? LevelingView { get; private set; }
    public IReadOnlyList<ISlotView> SlotViews { get; private set; } = [];
    /// <summary>
    /// What is registered with the clock at present. ReleaseTimeScheduled has to run before this
    /// list is replaced, or the old elements would stay registered.
    /// </summary>
    public IReadOnlyList<ITimeScheduled> TimeScheduled { get; private set; } = [];
    public PathRequester? PathfindingRequester => Node.Get<PathRequester>();
    public Node Transform => Node;
    public bool IsMoving { get; set; }

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public Quaternion Rotation
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    public float Speed
    {
        get => MovementSpeed;
        set => MovementSpeed = value;
    }

    public void Initialize()
    {
        // Made once and kept through Dispose. It is null for a type without visuals, and
        // LevelingView then stays null too, which the methods below allow for.
        _loader ??= _blueprintsService.CreateBlueprintLoader(Type.ToString(), Node);
        (_isEngineRunning, _driverVisualId) = (false, null);
        // Comes after the reset, since ShowVisual applies the engine and driver fields, and a
        // vehicle from the pool must not bring along its last driver.
        ShowVisual(_blueprintsService.SelectRandomBlueprintSuffix(Type.ToString()));
        WalkController.Initialize(_walkSystem);
        Fsm = Node.Get<IFsm>();
        Fsm?.Initialize();

        // A vehicle sets out with its engine off, whatever its graph's first state did.
        StopEngine();
    }

    /// <summary>
    /// The loader is kept, but the scheduled elements are released, so that a view that waits in
    /// the pool hears no more from the clock.
    /// </summary>
    public void Dispose()
    {
        WalkController.Dispose();
        Fsm?.Disable();
        ReleaseTimeScheduled();
        (IsMoving, _isEngineRunning, _driverVisualId) = (false, false, null);
    }

    /// <summary>Levels beyond the last look keep it.</summary>
    public void ShowLevel(int level) => ShowVisual(Math.Min(level, _blueprintsService.CalculateBlueprintsCount(Type.ToString())));

    /// <summary>
    /// Looks count from 1, and the number becomes a suffix of at least two digits: 3 loads 03.
    /// </summary>
    public void ShowVisual(int number)
    {
        // Has to come before Load, while the list still holds the elements of the old look.
        ReleaseTimeScheduled();
        LevelingView = _loader?.Load(number.ToString("00", CultureInfo.InvariantCulture))?.GetInChildren<VehicleLevelingView>();
        SlotViews = Node.GetAllInChildren<ISlotView>();
        PlayIdleAnimation();
        // The new look knows nothing of the engine or the driver, so both are applied again from
        // the fields.
        SetEngine(_isEngineRunning);
        SetDriver(_driverVisualId);

        // Inactive elements are included, or one that is switched off now would never hear its
        // window open.
        TimeScheduled = _loader?.InstanceInScene?.GetAllInChildren<ITimeScheduled>(includeInactive: true) ?? [];
        foreach (var element in TimeScheduled)
        {
            element.Initialize();
            _timeService.Register(element);

            // The clock speaks only when a window opens or closes, and a look may be put on in the middle of one.
            var now = _timeService.GameTime;
            // With a window from 8 to 12, a look put on at 10 gets the start at once, and one put
            // on at 14 gets the finish.
            if (TimeService.IsInsideScheduledTime(element, now)) element.OnTimeScheduleStart(now);
            else element.OnTimeScheduleFinish(now);
        }
    }

    public void StartEngine() => SetEngine(running: true);

    public void StopEngine() => SetEngine(running: false);

    public bool TryShowDriverVisual(int visualId) => SetDriver(visualId);

    public bool TryHideDriverVisual() => SetDriver(null);

    /// <summary>
    /// To be asked before parking: the duration alone does not tell, as it is read from the clip
    /// even when there is no player for it.
    /// </summary>
    public bool CanParkWithAnimation() => LevelingView is { VehicleAnimation: not null, ParkingClip: not null };

    public void PlayParkingAnimation() => LevelingView?.PlayParking();

    public void PlayIdleAnimation() => LevelingView?.PlayIdle();

    public float GetParkingAnimationDuration() => LevelingView?.ParkingClip?.Length ?? 0;

    /// <summary>
    /// There is one listener at a time, and a new one replaces the former.
    /// </summary>
    public void ListenToNavigationEvents(INavigationEventsListener listener) => _listener = listener;

    public void StopListeningToNavigationEvents() => _listener = null;

    public void OnNavigationCompleted() => _listener?.OnNavigationCompleted();

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint) =>
        _listener?.OnNavigationSegmentCompleted(directionNextPoint);

    public void OnNavigationError(string errorMessage) => _listener?.OnNavigationError(errorMessage);

    /// <summary>
    /// Keeps the field, the sounds and the look in step. Without a look the field still holds the
    /// state for the next one.
    /// </summary>
    private void SetEngine(bool running)
    {
        _isEngineRunning = running;
        AudioParent.SetActive(running);
        LevelingView?.ShowEngine(running);
    }

    /// <summary>
    /// False means only that the present look has no driver figures; an id that those figures lack
    /// still gives true.
    /// </summary>
    private bool SetDriver(int? visualId)
    {
        _driverVisualId = visualId;
        if (LevelingView?.DriverVisuals is not { } drivers) return false;

        // Ids count from 1 and the figures from 0, so id 1 shows the first figure. An id of 0
        // becomes -1, which Show ignores, and the present figure stays.
        if (visualId is { } id) drivers.Show(id - 1);
        else drivers.HideAll();
        return true;
    }

    private void ReleaseTimeScheduled()
    {
        foreach (var element in TimeScheduled)
        {
            // Off the clock first, so that it cannot call an element that is already disposed.
            _timeService.Unregister(element);
            element.Dispose();
        }

        // Emptied because Dispose and the ShowVisual of the next Initialize both come here, and
        // the same elements must not be released twice.
        TimeScheduled = [];
    }
}
