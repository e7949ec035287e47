using Brantol.Engine.Input;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using static Brantol.MathExtra.MathExtra;

namespace Brantol.CameraBounds;

/// <summary>
/// A map camera that is dragged over the ground, slides on, and never shows what lies beyond its bounds.
/// It shares its namespace's name, so put the using directive below the namespace line.
/// </summary>
public class CameraBounds3d : Component
{
    private const float FollowRate = 15;
    private const float ArrivalDistance = 0.1f;
    private const float RestingMove = 0.001f;
    private const int SearchSteps = 150;
    private const int Refinements = 20;
    private const eSide SidesAcross = eSide.Left | eSide.Right;
    private const eSide SidesAlong = eSide.Up | eSide.Down;

    private SceneCamera? _currentCamera;
    private Vector3 _horizontalAxis = Vector3.UnitX;
    private Vector3 _verticalAxis = Vector3.UnitZ;
    private Vector2 _previousTouch;
    private Vector3 _targetPosition;
    private Vector3 _lastMove;
    private bool _lastSwipeStartOk;

    public enum enumStatus { NONE, SWIPE, INTERTIA, AUTOMOVE }

    public enum enumAxis { BOTH, HORIZONTAL, VERTICAL }

    [Flags]
    public enum eSide { None = 0, Left = 1, Right = 2, Up = 4, Down = 8 }

    public enumAxis Axis { get; init; }
    public float InertiaReductionForce { get; init; } = 2.5f;
    public Plane Plane { get; init; } = new(Vector3.UnitY, 0);

    /// <summary>Whether a swipe that starts over the interface is ignored.</summary>
    public bool CheckEngineUIItself { get; init; }

    /// <summary>Kept on the ground under the screen's centre, so that sound is heard from where the player looks.</summary>
    public Node? RemoteAudioListener { get; init; }

    /// <summary>From the camera to the ground under the screen's centre.</summary>
    public float Distance { get; set; } = 7;

    /// <summary>The bottom left corner of what may be shown. The bounds must be wider than the view.</summary>
    public Node? LowerBound { get; set; }

    /// <summary>The top right corner of what may be shown.</summary>
    public Node? UpperBound { get; set; }

    public SceneCamera CurrentCamera
    {
        get => _currentCamera ??= Node.Require<SceneCamera>();
        set => _currentCamera = value;
    }

    public enumStatus Status { get; private set; }
    public bool ListeningEvents { get; private set; }
    public bool IsInitialized { get; private set; }

    protected Vector3 CameraPosition
    {
        get => CurrentCamera.Node.Position;
        private set => CurrentCamera.Node.Position = value;
    }

    /// <summary>The camera, or none when its object has none yet.</summary>
    private SceneCamera? FoundCamera => _currentCamera ??= Node.Get<SceneCamera>();

    private Vector2 ScreenCentre => Vector2.Truncate(CurrentCamera.PixelSize / 2);

    public void Initialize()
    {
        if (IsInitialized) return;

        IsInitialized = true;
        _targetPosition = CameraPosition;
        RefreshCameraAxis();
        SubscribeToEvents();
    }

    public void Dispose()
    {
        IsInitialized = false;
        UnsubscribeToEvents();
    }

    public void RefreshCameraAxis()
    {
        _horizontalAxis = (CurrentCamera.Node.Right with { Y = 0 }).Normalized();
        _verticalAxis = (CurrentCamera.Node.Forward with { Y = 0 }).Normalized();
    }

    public void SubscribeToEvents()
    {
        if (ListeningEvents || IsDestroyed) return;

        ListeningEvents = true;
        Gestures.Current.SwipeStarted += OnSwipeStart;
        Gestures.Current.Swiped += OnSwipe;
        Gestures.Current.SwipeEnded += OnSwipeEnd;
    }

    public void UnsubscribeToEvents()
    {
        ListeningEvents = false;
        Gestures.Current.SwipeStarted -= OnSwipeStart;
        Gestures.Current.Swiped -= OnSwipe;
        Gestures.Current.SwipeEnded -= OnSwipeEnd;
    }

    public void Tick(float deltaTime)
    {
        if (Status is enumStatus.SWIPE or enumStatus.AUTOMOVE) Follow(deltaTime);
        else if (Status is enumStatus.INTERTIA) Slide(deltaTime);

        RemoteAudioListener?.Position = GetProjectedViewportPoint(new Vector2(0.5f));
    }

    public void StopInertia() => Status = enumStatus.NONE;

    /// <summary>
    /// Brings a point under the screen's centre. Panning is off until the move ends, and stays off if it is killed.
    /// </summary>
    public void MoveCamera(Vector3 target, float timeTransition, Action? onFinishMovement = null)
    {
        StopInertia();
        var wasListening = ListeningEvents;
        UnsubscribeToEvents();
        MoveTween(target, timeTransition, applyAxisLimitation: true, () =>
        {
            if (wasListening) SubscribeToEvents();
            onFinishMovement?.Invoke();
        });
    }

    public void MoveTween(Vector3 target, float timeTransition, bool applyAxisLimitation, Action? onFinishMovement = null)
    {
        if (applyAxisLimitation && Axis != enumAxis.BOTH)
        {
            var onScreen = CurrentCamera.WorldToScreen(target);
            var half = CurrentCamera.PixelSize / 2;
            target = GroundAt(Axis == enumAxis.VERTICAL ? new Vector2(half.X, onScreen.Y) : new Vector2(onScreen.X, half.Y));
        }

        var end = GetCorrectedCameraPosition(target - GroundAt(ScreenCentre) + CameraPosition);
        if (timeTransition == 0)
        {
            PlaceInBounds(end);
            onFinishMovement?.Invoke();
            return;
        }

        CurrentCamera.Node.TweenPosition(end, timeTransition)
            .WithEase(Ease.OutQuad)
            .OnStep(() => PlaceInBounds(CameraPosition))
            .OnComplete(onFinishMovement);
    }

    /// <summary>Glides as if the world had been dragged that far along the screen's two axes.</summary>
    public void ApplyMovement(Vector2 delta)
    {
        _targetPosition = GetCorrectedCameraPosition(CameraPosition - _horizontalAxis * delta.X - _verticalAxis * delta.Y);
        Status = enumStatus.AUTOMOVE;
    }

    public void SetNewDistance(float distance)
    {
        Distance = distance;
        PlaceInBounds(CameraPosition);
    }

    /// <summary>Puts the camera at a position and slides it along its line of sight to <see cref="Distance"/>.</summary>
    public Vector3 SetCameraPosition(Vector3 position)
    {
        CameraPosition = position;
        var ground = GroundAt(ScreenCentre);
        return CameraPosition = ground + (position - ground).Normalized() * Distance;
    }

    /// <summary>Where <see cref="SetCameraPosition"/> would leave the camera.</summary>
    public Vector3 GetCorrectedCameraPosition(Vector3 position)
    {
        var original = CameraPosition;
        var corrected = SetCameraPosition(position);
        CameraPosition = original;
        return corrected;
    }

    /// <summary>Pushes the camera back inside its bounds.</summary>
    public void RepositionCamera()
    {
        var crossed = RefreshBounds();
        if (Axis != enumAxis.VERTICAL)
        {
            if ((crossed & eSide.Left) != 0) IteratePosition(_horizontalAxis, SidesAcross);
            if ((crossed & eSide.Right) != 0) IteratePosition(-_horizontalAxis, SidesAcross);
        }

        if (Axis != enumAxis.HORIZONTAL)
        {
            if ((crossed & eSide.Down) != 0) IteratePosition(_verticalAxis, SidesAlong);
            if ((crossed & eSide.Up) != 0) IteratePosition(-_verticalAxis, SidesAlong);
        }
    }

    /// <summary>The sides on which the view reaches past the bounds.</summary>
    public virtual eSide RefreshBounds()
    {
        if (LowerBound is not { Position: var lower } || UpperBound is not { Position: var upper }) return eSide.None;

        Span<Plane> planes = stackalloc Plane[SceneCamera.SideCount];
        CurrentCamera.GetSidePlanes(planes);
        return SidesCrossed(planes, lower, upper);
    }

    public bool IsValidPosition(bool testX, bool testY) =>
        IsInside((testX ? SidesAcross : eSide.None) | (testY ? SidesAlong : eSide.None));

    public Vector3 GetProjectedViewportPoint(Vector2 viewportPoint) =>
        GetPointInPlane(CurrentCamera.ViewportRay(viewportPoint), Plane);

    protected override void OnDestroyed() => Dispose();

    /// <summary>Tests a point against the left and bottom planes, and another against the right and top ones.</summary>
    private static eSide SidesCrossed(ReadOnlySpan<Plane> planes, Vector3 lower, Vector3 upper)
    {
        return Test(planes[0], lower, eSide.Left) | Test(planes[1], upper, eSide.Right)
            | Test(planes[2], lower, eSide.Down) | Test(planes[3], upper, eSide.Up);

        static eSide Test(Plane plane, Vector3 point, eSide side) => Plane.DotCoordinate(plane, point) > 0 ? side : eSide.None;
    }

    private void OnSwipeStart(Gesture gesture)
    {
        if (FoundCamera is null) return;

        _lastSwipeStartOk = !CheckEngineUIItself || Ui.HitTest(gesture.StartPosition) is null;
        if (!_lastSwipeStartOk) return;

        Status = enumStatus.SWIPE;
        _targetPosition = CameraPosition;
        _previousTouch = gesture.StartPosition;
        OnSwipe(gesture);
    }

    private void OnSwipe(Gesture gesture)
    {
        if (!_lastSwipeStartOk || FoundCamera is null || gesture.FingerCount > 1) return;

        var delta = GroundAt(gesture.Position) - GroundAt(_previousTouch);

        // On level ground Y is 0 anyway, so HORIZONTAL restricts no drag there.
        if (Axis == enumAxis.HORIZONTAL) delta.Y = 0;
        if (Axis == enumAxis.VERTICAL) delta.X = 0;
        _previousTouch = gesture.Position;
        _targetPosition -= delta;
    }

    private void OnSwipeEnd(Gesture gesture)
    {
        if (_lastSwipeStartOk) Status = enumStatus.INTERTIA;
        _lastSwipeStartOk = false;
    }

    private void Follow(float deltaTime)
    {
        _lastMove = (_targetPosition - CameraPosition) * Maths.Clamp01(FollowRate * deltaTime);
        PlaceInBounds(CameraPosition + _lastMove);
        if (Status == enumStatus.AUTOMOVE && Vector3.Distance(CameraPosition, _targetPosition) < ArrivalDistance)
            Status = enumStatus.INTERTIA;
    }

    private void Slide(float deltaTime)
    {
        PlaceInBounds(CameraPosition + _lastMove);
        _lastMove *= 1 - Maths.Clamp01(InertiaReductionForce * deltaTime);
        if (_lastMove.Length() < RestingMove) StopInertia();
    }

    private void PlaceInBounds(Vector3 position)
    {
        SetCameraPosition(position);
        RepositionCamera();
    }

    // Steps along the direction until the sides are inside, then halves its way back to the edge.
    private void IteratePosition(Vector3 direction, eSide sides)
    {
        var (optimum, fallback, found) = (CameraPosition, CameraPosition, CameraPosition);
        var isInside = false;
        for (var i = 0; i < SearchSteps && !isInside; i++)
        {
            found = SetCameraPosition(optimum + direction * i);
            isInside = IsInside(sides);
        }

        if (!isInside)
        {
            CameraPosition = fallback;
            return;
        }

        for (var i = 0; i < Refinements; i++)
        {
            var middle = SetCameraPosition((found + optimum) / 2);
            if (IsInside(sides)) found = middle;
            else optimum = middle;
        }

        SetCameraPosition(found);
    }

    private bool IsInside(eSide sides) => (RefreshBounds() & sides) == eSide.None;

    private Vector3 GroundAt(Vector2 screenPoint) => GetPointInPlane(CurrentCamera, screenPoint, Plane);
}
