using Brantol.Engine.Animation;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>The hand on the canvas. Its node is anchored at the canvas's centre, and unturned it points left.</summary>
public sealed class TutorialPointer : UiComponent
{
    private const float HideDuration = 0.5f;

    private UiNode _canvasRect = null!;
    private Node? _element;
    private Vector2 _offset;

    public required Animator Pointer { get; init; }
    public required Canvas Canvas { get; init; }
    public required UiNode IconRect { get; init; }

    /// <summary>Projects elements that are not on a canvas; the main camera does when this is not set.</summary>
    public SceneCamera? UiCamera { get; init; }

    /// <summary>
    /// The hand stands on the side of its target that faces the centre of the screen. The clearance is how far the
    /// target reaches along the diagonal, so the fingertip rests on its edge instead of covering it.
    /// </summary>
    public static (Vector2 Position, float Degrees) PlaceBeside(Vector2 target, Vector2 iconSize, float clearance)
    {
        var (isRight, isAbove) = (target.X > 0, target.Y > 0);
        var towardsCenter = new Vector2(isRight ? -1 : 1, isAbove ? -1 : 1);
        return (target + (iconSize * 0.5f + new Vector2(clearance)) * towardsCenter, (isRight ? 135 : 45) * (isAbove ? -1 : 1));
    }

    public void Initialize() => _canvasRect = Canvas.Rect;

    public void ShowPointerOver(Node element, float offsetX, float offsetY) => Show(element, new Vector2(offsetX, offsetY));

    public void ShowPointerAt(float x, float y) => Show(null, new Vector2(x, y));

    public void Hide() => Pointer.SetBool(PointerAnimation.IsVisible, false);

    // The element moves when the window is resized.
    protected override void OnLateUpdate()
    {
        if (_element is { IsDestroyed: false, ActiveInHierarchy: true }) Place();
    }

    private void Show(Node? element, Vector2 offset)
    {
        if (Pointer.GetBool(PointerAnimation.IsVisible))
        {
            PointerAnimation.Sequence(this)
                .AppendCallback(Hide)
                .AppendInterval(HideDuration)
                .AppendCallback(() => Show(element, offset));
            return;
        }

        (_element, _offset) = (element, offset);
        Place();
        Pointer.SetBool(PointerAnimation.IsVisible, true);
    }

    private void Place()
    {
        var target = _element is null ? _offset : FromCenter(_element) + _offset;
        var (position, degrees) = PlaceBeside(target, IconRect.Size, _element is UiNode rect ? HalfSide(rect) : 0);
        Rect.AnchoredPosition = position;
        Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
    }

    // Half the shorter side in canvas units: where the diagonal through the element's centre leaves it.
    private float HalfSide(UiNode element)
    {
        var screen = element.ScreenRect;
        var size = Vector2.Abs(_canvasRect.ScreenToLocal(screen.Max) - _canvasRect.ScreenToLocal(screen.Min));
        return MathF.Min(size.X, size.Y) * 0.5f;
    }

    private Vector2 FromCenter(Node element)
    {
        var screenPoint = element is UiNode rect
            ? rect.ScreenRect.Center
            : (UiCamera ?? SceneCamera.Main)?.WorldToScreen(element.Position).AsVector2() ?? _canvasRect.ScreenRect.Center;
        return _canvasRect.ScreenToLocal(screenPoint) - _canvasRect.Rect.Center;
    }
}
