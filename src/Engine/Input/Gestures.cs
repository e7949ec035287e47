namespace Brantol.Engine.Input;

/// <summary>
/// Reads the pointer as touch gestures: a click is a tap, a drag a swipe, and a turn of the wheel a whole pinch.
/// </summary>
public sealed class Gestures
{
    /// <summary>How far the fingers of the pinch that one notch of the wheel stands for would travel.</summary>
    public const float PinchPerNotch = 600;

    private Vector2 _start;
    private bool _isSwiping;
    private bool _beganOverUi;

    /// <summary>A press and release in one place, on the world. Taps on the UI go to the UI alone.</summary>
    public event Action<Gesture>? Tapped;

    public event Action<Gesture>? SwipeStarted;
    public event Action<Gesture>? Swiped;
    public event Action<Gesture>? SwipeEnded;
    public event Action<Gesture>? Pinched;
    public event Action<Gesture>? PinchedIn;
    public event Action<Gesture>? PinchedOut;
    public event Action<Gesture>? PinchEnded;

    public static Gestures Current => Runtime.Local<Gestures>();

    public int FingerCount { get; private set; }

    internal void Recognise(bool wheelIsTaken)
    {
        FingerCount = Pointer.IsDown ? 1 : 0;
        if (Pointer.WentDown) (_start, _isSwiping, _beganOverUi) = (Pointer.Position, false, Pointer.IsOverUi);
        if (Pointer.IsDown || Pointer.WentUp) FollowFinger();
        if (Pointer.Wheel != 0 && !wheelIsTaken) Pinch(Pointer.Wheel);
    }

    private void FollowFinger()
    {
        var gesture = new Gesture(Pointer.Position, _start, FingerCount: 1);
        if (_isSwiping)
        {
            if (Pointer.Delta != Vector2.Zero) Raise(Swiped, gesture);
        }
        else if (Vector2.Distance(Pointer.Position, _start) >= Pointer.DragThreshold)
        {
            _isSwiping = true;
            Raise(SwipeStarted, gesture);
        }

        if (!Pointer.WentUp) return;

        if (_isSwiping) Raise(SwipeEnded, gesture);
        else if (!_beganOverUi) Raise(Tapped, gesture);
    }

    private void Pinch(float notches)
    {
        var gesture = new Gesture(Pointer.Position, Pointer.Position, FingerCount: 2, MathF.Abs(notches) * PinchPerNotch);
        Raise(Pinched, gesture);
        Raise(notches < 0 ? PinchedIn : PinchedOut, gesture);
        Raise(PinchEnded, gesture);
    }

    private static void Raise(Action<Gesture>? listeners, Gesture gesture)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Runtime.Guard(gesture, listener);
    }
}
