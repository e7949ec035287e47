namespace Brantol.Engine.UI;

/// <summary>Shows part of a larger child through its own rectangle, and moves it by drag and wheel while it is enabled.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float WheelStep = 170;
    private const float Friction = 5;
    private const float WheelEasing = 22;
    private const float RestSpeed = 8;

    private Vector2 _velocity;
    private Vector2 _wheelLeft;
    private Vector2 _lastDragPoint;
    private Vector2 _lastOffset;
    private bool _isDragged;

    /// <summary>The child that moves.</summary>
    public required UiNode Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>How far the content can move along each axis.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Rect.Size) * Freedom;

    /// <summary>How far the view is from the content's top-left corner, rightwards and downwards.</summary>
    public Vector2 Offset
    {
        get
        {
            var (view, content) = (Rect.Rect, Content.RectIn(Rect));
            return new Vector2(view.Min.X - content.Min.X, content.Max.Y - view.Max.Y) * Freedom;
        }
        set
        {
            StopMovement();
            MoveTo(value);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - UiMaths.Fraction(Offset.Y / MathF.Max(Range.Y, 1));
        set => SetPosition(Axis.Vertical, 1 - value);
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => UiMaths.Fraction(Offset.X / MathF.Max(Range.X, 1));
        set => SetPosition(Axis.Horizontal, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => _velocity = _wheelLeft = Vector2.Zero;

    /// <summary>Scrolls as little as shows the whole of something in the content, or its start when it is too big.</summary>
    public void Reveal(UiNode target)
    {
        Ui.SettleLayout();
        var (view, wanted) = (Rect.Rect, target.RectIn(Rect));
        var right = MathF.Min(wanted.Min.X - view.Min.X, MathF.Max(0, wanted.Max.X - view.Max.X));
        var down = MathF.Min(view.Max.Y - wanted.Max.Y, MathF.Max(0, view.Min.Y - wanted.Min.Y));
        Offset += new Vector2(right, down);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (_isDragged, _lastDragPoint, _lastOffset) = (true, Rect.ScreenToLocal(pointer.PressPosition), Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragged) return;

        var point = Rect.ScreenToLocal(pointer.Position);
        MoveTo(Offset + new Vector2(_lastDragPoint.X - point.X, point.Y - _lastDragPoint.Y));
        _lastDragPoint = point;
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(PointerEvent pointer)
    {
        _velocity = Vector2.Zero;
        _wheelLeft -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep;
    }

    protected override void OnAdded() => Rect.ClipsChildren = true;

    protected override void OnDisabled()
    {
        StopMovement();
        _isDragged = false;
    }

    protected override void OnLateUpdate()
    {
        var (offset, delta) = (Offset, Frame.UnscaledDelta);
        if (_isDragged)
        {
            if (delta > 0) _velocity = Vector2.Lerp(_velocity, (offset - _lastOffset) / delta, MathF.Min(1, delta * 20));
            _lastOffset = offset;
            return;
        }

        var wheel = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WheelEasing * delta));
        _wheelLeft -= wheel;
        _velocity = _velocity.Length() < RestSpeed ? Vector2.Zero : _velocity * MathF.Exp(-Friction * delta);

        // Also at rest, since the content may have shrunk away from under the view.
        MoveTo(offset + wheel + _velocity * delta);
    }

    private void SetPosition(Axis axis, float share)
    {
        Ui.SettleLayout();
        Offset = Offset.With(axis, UiMaths.Fraction(share) * Range.Along(axis));
    }

    private void MoveTo(Vector2 offset)
    {
        var step = Vector2.Clamp(offset, Vector2.Zero, Range) - Offset;
        if (step.Length() > 0.01f) Content.AnchoredPosition += new Vector2(-step.X, step.Y);
    }
}
