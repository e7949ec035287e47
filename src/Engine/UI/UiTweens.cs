/*
 * Builds tweens from a getter, a setter, an end value and a duration, and tags each with the
 * object it was called on through WithTarget. The getter and setter are closures over that object,
 * so they read and write the live property when the tween runs them, and no caller has to pass a
 * start value.
 */
using Brantol.Engine.Tweening;

namespace Brantol.Engine.UI;

/// <summary>Tweens of the UI's values. The target of each is the node or component that it is called on.</summary>
public static class UiTweens
{
    /// <summary>
    /// Writes both components at once, so a change made to either by other code is overwritten at
    /// the tween's next step. The overload with an axis leaves the other component alone.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchoredPosition(this UiNode node, Vector2 end, float duration) =>
        Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration).WithTarget(node);

    /// <summary>
    /// The setter reads the position afresh and replaces one component. With the other axis at 40
    /// and this one tweened to 100, a move of the other to 60 in the meantime is kept.
    /// </summary>
    public static ValueTween<float> TweenAnchoredPosition(this UiNode node, Axis axis, float end, float duration) => Tween.To(
        () => node.AnchoredPosition.Along(axis),
        value => node.AnchoredPosition = node.AnchoredPosition.With(axis, value),
        end,
        duration).WithTarget(node);

    public static ValueTween<Vector2> TweenSizeDelta(this UiNode node, Vector2 end, float duration) =>
        Tween.To(() => node.SizeDelta, value => node.SizeDelta = value, end, duration).WithTarget(node);

    public static ValueTween<Vector2> TweenPreferredSize(this LayoutElement element, Vector2 end, float duration) =>
        Tween.To(() => element.PreferredSize, value => element.PreferredSize = value, end, duration).WithTarget(element);

    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration).WithTarget(group);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).WithTarget(graphic);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).WithTarget(graphic);

    public static ValueTween<float> TweenFill(this Image image, float end, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, duration).WithTarget(image);

    public static ValueTween<float> TweenValue(this Slider slider, float end, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, duration).WithTarget(slider);

    public static ValueTween<float> TweenVerticalPosition(this ScrollView view, float end, float duration) =>
        Tween.To(() => view.VerticalPosition, value => view.VerticalPosition = value, end, duration).WithTarget(view);

    public static ValueTween<float> TweenHorizontalPosition(this ScrollView view, float end, float duration) =>
        Tween.To(() => view.HorizontalPosition, value => view.HorizontalPosition = value, end, duration).WithTarget(view);

    /// <summary>
    /// Only the getter is capped. A label of 20 characters whose VisibleCharacters is 1000 starts
    /// from 20; from 1000, a tween down to 0 would spend nearly its whole duration above 20, where
    /// there is nothing left to hide.
    /// </summary>
    public static ValueTween<int> TweenVisibleCharacters(this Label label, int end, float duration) => Tween.To(
        () => Math.Min(label.VisibleCharacters, label.CharacterCount),
        value => label.VisibleCharacters = value,
        end,
        duration).WithTarget(label);
}
