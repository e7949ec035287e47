/*
 * Drives one bounded camera in two ways: each tick either eases it after a locked element or,
 * without a live one, runs the camera's own update. Timed moves and zooms go on beside that, each
 * with a routine that puts the camera back within its limits every frame until the motion ends. A
 * lock takes the camera off its input events, and a flag remembers it, because a finished move
 * would otherwise turn panning on again.
 */
using Brantol.CameraBounds;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;

namespace Brantol.Kes.Modules.Camera;

/// <summary>Frames, follows and locks the bounded world camera.</summary>
public sealed class CameraService(CameraBounds3d worldCamera, CameraBounds3dZoom worldCameraZoom) : ICameraService
{
    public const float ZOOM_POINT_FACTOR = -4;
    public const float Y_OBJECT_FACTOR = 1.2f;

    private const float SmoothDampTime = 0.3f;

    private static readonly Vector2 ViewportCentre = new(0.5f);

    private Vector3 _smoothDampVelocity;
    private bool _isLocked;

    public SceneCamera Camera => worldCamera.CurrentCamera;
    public Node? ElementLockedOn { get; private set; }

    public float ZoomFactor
    {
        get => worldCameraZoom.ZoomFactor;
        set => worldCameraZoom.ApplyZoom(value);
    }

    public void Initialize()
    {
        worldCamera.Initialize();
        ShowCamera();
    }

    public void Dispose()
    {
        // The camera outlives the city, and must not take a move, a lock or the limits on to the next one.
        Camera.Node.KillTweens();
        Tween.KillAll(worldCameraZoom);
        worldCamera.StopAllRoutines();
        worldCamera.StopInertia();
        Unlock();
        worldCamera.LowerBound = worldCamera.UpperBound = null;
        worldCamera.Dispose();
    }

    public void Tick(float deltaTime)
    {
        // A destroyed element is no longer followed, but panning stays locked until Unlock is
        // called.
        if (ElementLockedOn is { IsDestroyed: false }) Follow(ElementLockedOn.Position, deltaTime);
        else worldCamera.Tick(deltaTime);
    }

    public void SetLimits(Node lowerLimit, Node upperLimit)
    {
        (worldCamera.LowerBound, worldCamera.UpperBound) = (lowerLimit, upperLimit);
        worldCamera.RepositionCamera();
    }

    public System.Threading.Tasks.Task<bool> CenterOn(Vector3 point, float duration)
    {
        var arrival = new System.Threading.Tasks.TaskCompletionSource<bool>();
        worldCamera.MoveCamera(point, duration, () =>
        {
            // The move gives panning back as it found it, which would undo a lock made on the way.
            if (_isLocked) worldCamera.UnsubscribeToEvents();
            arrival.SetResult(true);
        });
        worldCamera.Run(StayInLimits(() => !arrival.Task.IsCompleted));
        return arrival.Task;
    }

    public void ZoomTo(float zoomFactor, float duration)
    {
        // OutBack overshoots its end before it settles, so the zoom can pass the clamped factor
        // for a moment; the limits are therefore applied for as long as the tween is active.
        var zoom = worldCameraZoom.ApplyZoomTween(Maths.Clamp01(zoomFactor), duration).WithEase(Ease.OutBack);
        worldCamera.Run(StayInLimits(() => zoom.IsActive));
    }

    public void CenterOnPoint(Vector3 zoomPoint, float zoom, float duration)
    {
        // The move and the zoom start together. The move's task is dropped here, so callers that
        // also pass a zoom get nothing to await.
        CenterOn(zoomPoint, duration);
        ZoomTo(zoom, duration);
    }

    public void CenterOn(Vector3 position, float zoomFactor, float verticalOffset, float duration) =>
        CenterOn(position, zoomFactor, new Vector2(0, verticalOffset), duration);

    /// <summary>
    /// The viewport runs from 0 to 1, so an offset of 1, which means an edge, is halved to 0.5. An
    /// offset of (0, 0.5) gives the viewport point (0.5, 0.75), and centring on the position plus
    /// the span from there to the centre leaves the position showing at that point.
    /// </summary>
    public void CenterOn(Vector3 position, float zoomFactor, Vector2 offset, float duration) =>
        CenterOnPoint(position + MeasureToCentre(ViewportCentre + offset / 2, zoomFactor), zoomFactor, duration);

    public void Lock()
    {
        _isLocked = true;
        worldCamera.UnsubscribeToEvents();
    }

    public void LockOnElement(Node? element)
    {
        Lock();
        // A null element still locks panning, but Tick then has nothing to follow and runs the
        // camera's own update.
        ElementLockedOn = element;

        // It would otherwise wait, and carry the camera off when the element is let go.
        worldCamera.StopInertia();
    }

    public void Unlock()
    {
        _isLocked = false;
        ElementLockedOn = null;
        // Speed left over from this element would otherwise carry into the start of the next
        // follow.
        _smoothDampVelocity = default;
        worldCamera.SubscribeToEvents();
    }

    public Vector3 ViewportToWorldPoint(Vector2 viewportPoint) => worldCamera.GetProjectedViewportPoint(viewportPoint);

    public void HideCamera() => Camera.Enabled = false;

    public void ShowCamera() => Camera.Enabled = true;

    private IEnumerable<Wait> StayInLimits(Func<bool> isMoving)
    {
        while (isMoving())
        {
            // Waiting for the end of the frame lets the motion act first and the limits correct
            // it. The condition is tested before the wait, so the frame in which the motion ends
            // is corrected as well.
            yield return Wait.EndOfFrame;
            worldCamera.RepositionCamera();
        }
    }

    /// <summary>
    /// The span between two viewport points depends on the zoom, so the coming zoom is applied just
    /// for the measurement and undone before the method returns.
    /// </summary>
    private Vector3 MeasureToCentre(Vector2 viewportPoint, float zoomFactor)
    {
        // Zooming out may push the camera away from a limit, so its place is put back too.
        var (zoom, place) = (ZoomFactor, Camera.Node.Position);
        ZoomFactor = zoomFactor;
        var span = ViewportToWorldPoint(ViewportCentre) - ViewportToWorldPoint(viewportPoint);
        ZoomFactor = zoom;
        Camera.Node.Position = place;
        return span;
    }

    private void Follow(Vector3 target, float deltaTime)
    {
        var current = Camera.Node.Position;
        // Shifting the camera by the gap between the target and the world point now at the
        // screen's centre would centre the target; the limits then correct that place.
        var centred = worldCamera.GetCorrectedCameraPosition(current + target - ViewportToWorldPoint(ViewportCentre));
        var ahead = ((target - centred) with { Y = 0 }).Normalized();
        // The shift runs along the ground from the camera towards the target. At height 0 the
        // factor is -4, so the camera backs away by 4; at height 5 it is -4 + 6 = 2, so it moves 2
        // closer.
        var desired = centred + ahead * (ZOOM_POINT_FACTOR + Y_OBJECT_FACTOR * target.Y);
        Camera.Node.Position = Maths.SmoothDamp(current, desired, ref _smoothDampVelocity, SmoothDampTime, deltaTime);
    }
}
