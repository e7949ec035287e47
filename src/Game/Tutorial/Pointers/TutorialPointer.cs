using Brantol.Engine.Animation;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>The hand on the canvas. Its node is anchored at the canvas's centre, and unturned it points left.</summary>
public sealed class TutorialPointer : UiComponent
{
    private const float HideDuration = 0.5f;

    private UiNode _canvasRect = null!;

    public required Animator Pointer { get; init; }
    public required Canvas Canvas { get; init; }
    public required UiNode IconRect { get; init; }

    /// <summary>Projects elements that are not on a canvas; the main camera does when this is not set.</summary>
    public SceneCamera? UiCamera { get; init; }

    /// <summary>The hand stands on the side of its target that faces the centre of the screen.</summary>
    public static (Vector2 Position, float Degrees) PlaceBeside(Vector2 target, Vector2 iconSize)
    {
        var (isRight, isAbove) = (target.X > 0, target.Y > 0);
        var towardsCenter = new Vector2(isRight ? -0.5f : 0.5f, isAbove ? -0.5f : 0.5f);
        return (target + iconSize * towardsCenter, (isRight ? 135 : 45) * (isAbove ? -1 : 1));
    }

    public void Initialize() => _canvasRect = Canvas.Rect;

    public void ShowPointerOver(Node element, float offsetX, float offsetY)
    {
        var screenPoint = element is UiNode rect
            ? rect.ScreenRect.Center
            : (UiCamera ?? SceneCamera.Main)?.WorldToScreen(element.Position).AsVector2() ?? _canvasRect.ScreenRect.Center;
        var point = _canvasRect.ScreenToLocal(screenPoint) - _canvasRect.Rect.Center;
        ShowPointerAt(point.X + offsetX, point.Y + offsetY);
    }

    public void ShowPointerAt(float x, float y)
    {
        if (Pointer.GetBool(PointerAnimation.IsVisible))
        {
            PointerAnimation.Sequence(this)
                .AppendCallback(Hide)
                .AppendInterval(HideDuration)
                .AppendCallback(() => ShowPointerAt(x, y));
            return;
        }

        var (position, degrees) = PlaceBeside(new Vector2(x, y), IconRect.Size);
        Rect.AnchoredPosition = position;
        Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        Pointer.SetBool(PointerAnimation.IsVisible, true);
    }

    public void Hide() => Pointer.SetBool(PointerAnimation.IsVisible, false);
}
