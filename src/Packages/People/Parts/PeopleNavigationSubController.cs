using Brantol.Engine.Tweening;
using Brantol.Modules.People.Runtime.Secondary;
using Brantol.People.Secondary;
using Brantol.Walk;

namespace Brantol.People;

/// <summary>Sends a person walking, turns it at corners and at the end, and reports its arrival.</summary>
public sealed class PeopleNavigationSubController(PeopleController people) : INavigationEventsListener
{
    public const string NAVIGATION_COMPLETED_EVENT = "NAVIGATION_COMPLETED";

    private IPeopleNavigationEventsListener? _externalListener;
    private Quaternion? _finalRotation;
    private Tween? _turn;
    private Action? _onTurnCompleted;

    /// <summary>The target of the current walk; zero after a stop.</summary>
    public Vector3 FinalPoint { get; private set; }

    /// <summary>Whoever is waiting for the person to arrive.</summary>
    public IPeopleNavigationEventsListener? ExternalEventsListener => _externalListener;

    private IPeopleView? View => people.BaseView;

    public void Dispose() => View?.Walk.Dispose();

    public void BindView(IPeopleView view) => view.ListenToNavigationEvents(this);

    public void UnbindView(IPeopleView view)
    {
        // The view goes to someone else, who must inherit neither a walk nor a turn.
        Stop();
        view.StopListeningToNavigationEvents();
    }

    /// <summary>Sets the one listener, which stays until it is replaced or removed.</summary>
    public void AddExternalEventsListener(IPeopleNavigationEventsListener listener) => _externalListener = listener;

    public void RemoveExternalEventsListener() => _externalListener = null;

    public void Teleport(Vector3 point, Quaternion rotation)
    {
        Stop();
        View?.Transform.Position = point;
        View?.Transform.Rotation = rotation;
    }

    /// <summary>Stands still at once and reports nothing.</summary>
    public void Stop()
    {
        FinalPoint = Vector3.Zero;
        _finalRotation = null;
        KillTurn();

        // Not only if the view says that it moves: that flag lives in an animator, which a change of look resets.
        if (View is not { } view) return;

        view.IsMoving = false;
        view.Walk.ForceStopWalk();
        view.Transform.KillTweens();
    }

    /// <summary>Walks to a point along a found path and, given a rotation, turns to it before reporting the arrival.</summary>
    public void MoveTo(Vector3 point, Quaternion? rotation = null)
    {
        if (SetOut(point, rotation) is { } view) view.Walk.MoveWithPathfinding(view.Position, point);
    }

    /// <summary>Walks through the points as they are, without path finding.</summary>
    public void MoveThrough(IReadOnlyList<Vector3> path) =>
        SetOut(path is [.., var last] ? last : FinalPoint, null)?.Walk.MoveWithPath(path);

    public void Look(Vector3 forward)
    {
        _finalRotation = Maths.LookRotation(forward);
        Look(_finalRotation.Value);
    }

    /// <summary>Turns on the spot and then reports an arrival.</summary>
    public void Look(Quaternion rotation) => Rotate(rotation)?.OnComplete(OnNavigationCompleted);

    /// <summary>Turns on the spot at the view's rotation speed, in place of any turn under way. Null out of the world.</summary>
    public Tween? Rotate(Quaternion rotation)
    {
        KillTurn();
        if (View is not { } view) return null;

        var angle = Maths.Angle(view.Rotation, rotation);
        return _turn = view.Transform.TweenRotation(rotation, angle > 0 ? angle / view.RotationSpeed : 0, _turn)
            .WithEase(Ease.Linear)
            .OnComplete(_onTurnCompleted ??= OnTurnCompleted);
    }

    public void OnNavigationCompleted()
    {
        if (_finalRotation is { } rotation)
        {
            _finalRotation = null;
            Look(rotation);
            return;
        }

        Stop();
        people.SendEvent(NAVIGATION_COMPLETED_EVENT);
        _externalListener?.OnTargetPointReached(people);
    }

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint)
    {
        if (View is { } view) view.Transform.KillTweens();

        var flat = directionNextPoint with { Y = 0 };
        if (flat.LengthSquared() >= 1e-10f) Rotate(Maths.LookRotation(flat));
        _externalListener?.OnPathNodeReached(people, flat);
    }

    public void OnNavigationError(string errorMessage)
    {
        Log.Error($"Failed to perform navigation operation for people with ID {people.Model.Id}\nError:{errorMessage}");
        _externalListener?.OnNavigationError(errorMessage);
    }

    private IPeopleView? SetOut(Vector3 point, Quaternion? rotation)
    {
        // The end of a final turn still under way would be taken for the end of this walk.
        KillTurn();
        FinalPoint = point;
        _finalRotation = rotation;
        View?.IsMoving = true;
        return View;
    }

    private void OnTurnCompleted() => _externalListener?.OnLookDirectionReached(people);

    // Kept after it ends, to be made into the next turn.
    private void KillTurn() => _turn?.Kill();

    public sealed class Factory : Factory<PeopleController, PeopleNavigationSubController>;
}
