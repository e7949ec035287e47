using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Small operations on scroll views and images.</summary>
public static class UIExtensions
{
    public static Rect TransformBoundsTo(this UiNode? source, UiNode target) => source?.RectIn(target) ?? default;

    /// <summary>A distance as a share of how far the view can scroll, which is 0 when it cannot.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, Axis axis, float distance)
    {
        var spare = scrollRect.Content.TransformBoundsTo(scrollRect.Rect).Size - scrollRect.Rect.Size;
        var hidden = axis == Axis.Horizontal ? spare.X : spare.Y;
        return hidden > 0 ? distance / hidden : 0;
    }

    public static void ScrollToCenter(this ScrollView scrollRect, UiNode target) =>
        scrollRect.VerticalPosition = scrollRect.PositionCentering(target);

    /// <summary>The vertical position that brings something as near the middle as the view can scroll.</summary>
    public static float PositionCentering(this ScrollView scrollRect, UiNode target)
    {
        Ui.SettleLayout();
        var distance = scrollRect.Rect.Rect.Center.Y - target.TransformBoundsTo(scrollRect.Rect).Center.Y;
        return Maths.Clamp01(scrollRect.VerticalPosition - scrollRect.NormalizeScrollDistance(Axis.Vertical, distance));
    }
}
