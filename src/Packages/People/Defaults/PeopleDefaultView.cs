/*
 * Joins a person's node, animator, state machine and walker behind IPeopleView. Position and
 * rotation go straight to the node and IsMoving to the animator, so the view keeps no copies of
 * them. The view hands itself to its walker and passes navigation events on to the one registered
 * listener, or drops them if there is none. The walker is created once and initialized again for
 * each spawn.
 */
using Brantol.Engine.Animation;
using Brantol.Engine.Pathfinding;
using Brantol.FSM;
using Brantol.Walk;

namespace Brantol.People.Secondary;

/// <summary>The least that a person needs in the scene. It reports no animation events.</summary>
public sealed class PeopleDefaultView : Component, IPeopleView
{
    private UnitWalkController? _walk;
    private INavigationEventsListener? _navigationListener;

    public required float Speed { get; set; }
    public required float RotationSpeed { get; init; }
    public required IFsm Fsm { get; init; }
    public required PathRequester PathfindingRequester { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>
    /// Stored for others to read; nothing in this class calls it.
    /// </summary>
    public IPeopleAnimationEventsListener? AnimationListener { get; private set; }
    /// <summary>
    /// Made on first use, because the required PathfindingRequester is set only after the field
    /// initializers have run.
    /// </summary>
    public UnitWalkController Walk => _walk ??= new UnitWalkController(PathfindingRequester, this, this, useCurves: false);
    public Node Transform => Node;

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

    public bool IsMoving
    {
        get => Animator.GetBool(PeopleAnimationSubController.IsMovingParameter);
        set => Animator.SetBool(PeopleAnimationSubController.IsMovingParameter, value);
    }

    // On every spawn, because despawning a person disposes the walker of its pooled view.
    public void Initialize(UnitWalkSystem walkSystem)
    {
        Fsm.Initialize();
        Walk.Initialize(walkSystem);
    }

    public void Dispose() { }

    /// <summary>
    /// A second listener replaces the first, and stopping clears whichever is current, whoever
    /// asks.
    /// </summary>
    public void ListenToNavigationEvents(INavigationEventsListener listener) => _navigationListener = listener;

    public void StopListeningToNavigationEvents() => _navigationListener = null;

    public void ListenToAnimationEvents(IPeopleAnimationEventsListener listener) => AnimationListener = listener;

    public void StopListeningToAnimationEvents() => AnimationListener = null;

    public void OnNavigationCompleted() => _navigationListener?.OnNavigationCompleted();

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint) =>
        _navigationListener?.OnNavigationSegmentCompleted(directionNextPoint);

    public void OnNavigationError(string errorMessage) => _navigationListener?.OnNavigationError(errorMessage);
}
