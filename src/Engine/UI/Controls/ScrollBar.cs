namespace Brantol.Engine.UI;

/// <summary>
/// An upright track whose handle shows, and drags, where a scroll view is. The handle hides when all is in view.
/// </summary>
public sealed class ScrollBar : UiComponent, IDragHandler
{
    private const float MinHandleShare = 0.08f;

    private float _pressedAt;

    public required ScrollView View { get; init; }
    public required UiNode Handle { get; init; }

    private float HandleShare => MathF.Max(MinHandleShare, UiMaths.Fraction(View.Rect.Height / View.Content.Height));

    public void OnBeginDrag(PointerEvent pointer) => _pressedAt = View.VerticalPosition;

    public void OnDrag(PointerEvent pointer)
    {
        if (!View.Enabled || HandleShare >= 1) return;

        var moved = Rect.ScreenToLocal(pointer.Position).Y - Rect.ScreenToLocal(pointer.PressPosition).Y;
        View.VerticalPosition = _pressedAt + moved / (Rect.Height * (1 - HandleShare));
    }

    protected override void OnLateUpdate()
    {
        Handle.SetActive(View.Range.Y >= 1);
        var bottom = View.VerticalPosition * (1 - HandleShare);
        Handle.AnchorMin = Handle.AnchorMin with { Y = bottom };
        Handle.AnchorMax = Handle.AnchorMax with { Y = bottom + HandleShare };
    }
}
