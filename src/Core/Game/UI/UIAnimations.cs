/*
 * Builds sequences that show, hide or resize a canvas group. The showing ones begin with Activate,
 * which switches the node on; the hiding ones end with Deactivate, which switches it off. Between
 * them, tweens are placed at time 0 so that they run side by side, most with a callback that first
 * sets the start value. Those start values are written when the sequence plays, but a position or
 * size read to keep the other axis is taken when it is built, so build a sequence shortly before
 * it runs.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>The animations that screens are built from. Each is a new sequence, which plays by itself.</summary>
public static class UIAnimations
{
    /// <summary>The overshoot that the screens' bounces share.</summary>
    public const float Bounciness = 1.7f;

    /// <summary>
    /// Sets no starting alpha, unlike Appear, so the group must already be transparent for the fade
    /// to be seen.
    /// </summary>
    public static Sequence FadeIn(CanvasGroup canvasGroup, float duration) =>
        Activate(canvasGroup).Append(canvasGroup.TweenAlpha(1, duration));

    public static Sequence FadeOut(CanvasGroup canvasGroup, float duration) =>
        Start(canvasGroup).Append(canvasGroup.TweenAlpha(0, duration)).Deactivate(canvasGroup);

    /// <summary>
    /// OutBack carries the scale past 1 before it settles there, and a larger bounciness carries it
    /// further.
    /// </summary>
    public static Sequence BouncyScaleIn(CanvasGroup canvasGroup, float bounciness, float duration) =>
        Activate(canvasGroup).Scale(canvasGroup.Node, 0, 1, Ease.OutBack, bounciness, duration);

    /// <summary>
    /// The mirror of BouncyScaleIn: InBack swells a little above 1 before shrinking to 0.
    /// </summary>
    public static Sequence BouncyScaleOut(CanvasGroup canvasGroup, float bounciness, float duration) =>
        Start(canvasGroup).Scale(canvasGroup.Node, 1, 0, Ease.InBack, bounciness, duration).Deactivate(canvasGroup);

    /// <summary>Fades in between two anchored positions.</summary>
    public static Sequence AppearVertical(CanvasGroup canvasGroup, float startY, float finalY, float duration)
    {
        // Only Y moves; X is held at its value from this moment. Both Y values are absolute,
        // unlike the offsets of DisappearVertical.
        var x = canvasGroup.Rect.AnchoredPosition.X;
        return Appear(canvasGroup, duration).Move(canvasGroup.Rect, new(x, startY), new(x, finalY), duration);
    }

    /// <inheritdoc cref="AppearVertical"/>
    public static Sequence AppearHorizontal(CanvasGroup canvasGroup, float startX, float finalX, float duration)
    {
        var y = canvasGroup.Rect.AnchoredPosition.Y;
        return Appear(canvasGroup, duration).Move(canvasGroup.Rect, new(startX, y), new(finalX, y), duration);
    }

    /// <summary>Fades out between two offsets from where it is now.</summary>
    public static Sequence DisappearVertical(CanvasGroup canvasGroup, float startY, float finalY, float duration) =>
        SlideOut(canvasGroup, new(0, startY), new(0, finalY), duration);

    /// <inheritdoc cref="DisappearVertical"/>
    public static Sequence DisappearHorizontal(CanvasGroup canvasGroup, float startX, float finalX, float duration) =>
        SlideOut(canvasGroup, new(startX, 0), new(finalX, 0), duration);

    /// <summary>
    /// Neither switches the node on nor off, so an inactive group stays hidden while it is resized.
    /// </summary>
    public static Sequence ResizeHorizontal(CanvasGroup canvasGroup, float startWidth, float finalWidth, float duration) =>
        Start(canvasGroup).Widen(canvasGroup.Rect, startWidth, finalWidth, duration);

    public static Sequence ResizeVertical(CanvasGroup canvasGroup, float startHeight, float finalHeight, float duration)
    {
        var width = canvasGroup.Rect.SizeDelta.X;
        return Start(canvasGroup).Resize(canvasGroup.Rect, new(width, startHeight), new(width, finalHeight), duration);
    }

    public static Sequence ResizeHorizontalLayout(CanvasGroup canvasGroup, float startWidth, float finalWidth, float duration)
    {
        // The node must carry a LayoutElement. Its preferred width is animated in place of the
        // rect's own size, and the preferred height stays as read here.
        var element = canvasGroup.Node.Require<LayoutElement>();
        var size = element.PreferredSize;
        return Start(canvasGroup).Prefer(element, size with { X = startWidth }, size with { X = finalWidth }, duration);
    }

    public static Sequence ResizeVerticalLayout(CanvasGroup canvasGroup, float startHeight, float finalHeight, float duration)
    {
        var element = canvasGroup.Node.Require<LayoutElement>();
        var size = element.PreferredSize;
        return Start(canvasGroup).Prefer(element, size with { Y = startHeight }, size with { Y = finalHeight }, duration);
    }

    public static Sequence AppearResizingHorizontal(
        CanvasGroup canvasGroup, float startWidth, float finalWidth, float duration) =>
        Appear(canvasGroup, duration).Widen(canvasGroup.Rect, startWidth, finalWidth, duration);

    public static Sequence DisappearResizingHorizontal(
        CanvasGroup canvasGroup, float startWidth, float finalWidth, float duration) =>
        Disappear(canvasGroup, duration).Widen(canvasGroup.Rect, startWidth, finalWidth, duration).Deactivate(canvasGroup);

    private static Sequence Start(CanvasGroup group) => Tween.Sequence().WithTarget(group);

    private static Sequence Activate(CanvasGroup group) => Start(group).AppendCallback(() => group.Node.SetActive(true));

    private static Sequence Appear(CanvasGroup group, float duration) =>
        Activate(group).Play(() => group.Alpha = 0, group.TweenAlpha(1, duration));

    private static Sequence Disappear(CanvasGroup group, float duration) =>
        Start(group).Play(() => group.Alpha = 1, group.TweenAlpha(0, duration));

    private static Sequence SlideOut(CanvasGroup group, Vector2 from, Vector2 to, float duration)
    {
        // Both offsets count from this one reading: at Y 100, offsets 0 and -50 slide from 100 to
        // 50. The group is left at the end position, so a later slide out counts from there unless
        // it is moved back.
        var position = group.Rect.AnchoredPosition;
        return Disappear(group, duration).Move(group.Rect, position + from, position + to, duration).Deactivate(group);
    }

    extension(Sequence sequence)
    {
        // The callback goes in ahead of the tween at the same time 0, so that the tween sets out
        // from the prepared value. Inserting at 0 instead of appending lets several calls overlap.
        private Sequence Play(Action prepare, Tween tween) => sequence.InsertCallback(0, prepare).Insert(0, tween);

        // Appended, so it takes effect after what the sequence holds so far; call it last, or the
        // node goes dark before later parts finish.
        private Sequence Deactivate(CanvasGroup group) => sequence.AppendCallback(() => group.Node.SetActive(false));

        private Sequence Scale(Node node, float from, float to, Ease ease, float bounciness, float duration) =>
            sequence.Play(() => node.LocalScale = new Vector3(from), node.TweenScale(to, duration).WithEase(ease, bounciness));

        private Sequence Move(UiNode rect, Vector2 from, Vector2 to, float duration) =>
            sequence.Play(() => rect.AnchoredPosition = from, rect.TweenAnchoredPosition(to, duration));

        // The height is read while building and written back on each step, so a height change made
        // during the tween is overwritten.
        private Sequence Widen(UiNode rect, float from, float to, float duration) =>
            sequence.Resize(rect, rect.SizeDelta with { X = from }, rect.SizeDelta with { X = to }, duration);

        private Sequence Resize(UiNode rect, Vector2 from, Vector2 to, float duration) =>
            sequence.Play(() => rect.SizeDelta = from, rect.TweenSizeDelta(to, duration));

        private Sequence Prefer(LayoutElement element, Vector2 from, Vector2 to, float duration) =>
            sequence.Play(() => element.PreferredSize = from, element.TweenPreferredSize(to, duration));
    }
}
