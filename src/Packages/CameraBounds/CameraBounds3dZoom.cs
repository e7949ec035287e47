/*
 * Scales the camera's starting distance, or its orthographic size, by a zoom multiplier kept
 * between MinimumZoom and FarthestZoom. Pinches, ApplyZoom and changes of window shape all end in
 * Apply, which stores the multiplier, sets the camera and has CameraBounds3d reposition it.
 * OnCreated must have read the starting values before any of these run. While a pinch lasts,
 * panning on CameraBounds3d is unsubscribed, and it is given back when the pinch ends or zooming
 * is disabled.
 */
using Brantol.Engine.Input;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;

namespace Brantol.CameraBounds;

/// <summary>Zooms a map camera with a pinch, between two multiples of its first distance or size.</summary>
public sealed class CameraBounds3dZoom : Component
{
    private float _originalDistance;
    private float _originalOrthoSize;
    private float _currentZoom = 1;
    private float _aspect;
    private bool _listeningEvents;
    /// <summary>
    /// Set only while this component holds panning off, so RestorePanning resubscribes nothing that
    /// it did not take away.
    /// </summary>
    private bool _wasCameraMovementEnabled;

    /// <summary>How far the fingers travel to change the zoom by 1.</summary>
    public float ReducePinchFactor { get; init; } = 7500;

    public float MinimumZoom { get; set; } = 0.8f;
    public float MaximumZoom { get; set; } = 1.2f;

    /// <summary>A window wider than this zooms out less far, so that it shows no more from side to side.</summary>
    public float WidestAspect { get; init; } = float.PositiveInfinity;

    /// <summary>Unless set, the one on the same node.</summary>
    public CameraBounds3d CameraBounds3d
    {
        get => field ??= Node.Require<CameraBounds3d>();
        init;
    }

    /// <summary>From 0 at the closest to 1 at the farthest.</summary>
    public float ZoomFactor => CanZoom ? (_currentZoom - MinimumZoom) / (FarthestZoom - MinimumZoom) : 0;

    /// <summary>
    /// False when the range has closed to a point, which would make ZoomFactor divide by zero.
    /// </summary>
    private bool CanZoom => MinimumZoom != FarthestZoom;
    /// <summary>
    /// With MaximumZoom 1.2, WidestAspect 2 and a window of 2.4, the limit is 1.2 * 2 / 2.4 = 1.0.
    /// The floor at MinimumZoom keeps a very wide window from turning the range upside down.
    /// </summary>
    private float FarthestZoom => MathF.Max(MinimumZoom, MaximumZoom * MathF.Min(1, WidestAspect / Camera.Aspect));
    private SceneCamera Camera => CameraBounds3d.CurrentCamera;

    public void ApplyZoom(float zoom) => Apply(Maths.Lerp(MinimumZoom, FarthestZoom, zoom));

    public Tween ApplyZoomTween(float zoom, float duration) =>
        Tween.To(() => ZoomFactor, ApplyZoom, zoom, duration).WithTarget(this);

    public void EnableZoom()
    {
        // OnEnabled calls this too, and a second subscription would count each pinch twice.
        if (_listeningEvents) return;

        _listeningEvents = true;
        Gestures.Current.Pinched += OnPinch;
        Gestures.Current.PinchedIn += OnPinchIn;
        Gestures.Current.PinchedOut += OnPinchOut;
        Gestures.Current.PinchEnded += OnPinchEnd;
    }

    public void DisableZoom()
    {
        if (!_listeningEvents) return;

        _listeningEvents = false;
        Gestures.Current.Pinched -= OnPinch;
        Gestures.Current.PinchedIn -= OnPinchIn;
        Gestures.Current.PinchedOut -= OnPinchOut;
        Gestures.Current.PinchEnded -= OnPinchEnd;
        // A pinch still under way can no longer reach OnPinchEnd, so panning is given back here.
        RestorePanning();
    }

    protected override void OnCreated()
    {
        _originalDistance = CameraBounds3d.Distance;
        _originalOrthoSize = Camera.OrthographicSize;
        _aspect = Camera.Aspect;
    }

    protected override void OnUpdate()
    {
        if (_aspect == Camera.Aspect) return;

        _aspect = Camera.Aspect;
        // A wider window can pull FarthestZoom below the current zoom, which is then drawn in. A
        // narrower one keeps the zoom but still repositions the camera.
        Apply(MathF.Min(_currentZoom, FarthestZoom));
    }

    protected override void OnEnabled() => EnableZoom();

    protected override void OnDisabled() => DisableZoom();

    private void OnPinch(Gesture gesture)
    {
        // Panning that is already off leaves the flag unset, so the end of the pinch does not turn
        // it on.
        if (!CanZoom || !CameraBounds3d.ListeningEvents) return;

        _wasCameraMovementEnabled = true;
        CameraBounds3d.UnsubscribeToEvents();
    }

    /// <summary>
    /// With the default factor, a PinchDelta of 750 raises the multiplier by 0.1 and so shows more
    /// of the map. OnPinchOut negates it to come closer.
    /// </summary>
    private void OnPinchIn(Gesture gesture) => ApplyNewZoomFactor(gesture.PinchDelta / ReducePinchFactor);

    private void OnPinchOut(Gesture gesture) => ApplyNewZoomFactor(-gesture.PinchDelta / ReducePinchFactor);

    private void OnPinchEnd(Gesture gesture) => RestorePanning();

    private void RestorePanning()
    {
        if (_wasCameraMovementEnabled) CameraBounds3d.SubscribeToEvents();
        _wasCameraMovementEnabled = false;
    }

    /// <summary>
    /// Checks only the limit ahead: between 0.8 and 1.2, 1.15 + 0.1 stops at 1.2 and 0.85 - 0.1
    /// stops at 0.8.
    /// </summary>
    private void ApplyNewZoomFactor(float delta)
    {
        if (CanZoom)
            Apply(delta > 0 ? MathF.Min(_currentZoom + delta, FarthestZoom) : MathF.Max(_currentZoom + delta, MinimumZoom));
    }

    private void Apply(float zoom)
    {
        _currentZoom = zoom;
        // Scaling from the starting value, not the present one, keeps repeated calls from
        // compounding.
        if (Camera.IsOrthographic) Camera.OrthographicSize = _originalOrthoSize * zoom;
        else CameraBounds3d.SetNewDistance(_originalDistance * zoom);
        CameraBounds3d.RepositionCamera();
    }
}
