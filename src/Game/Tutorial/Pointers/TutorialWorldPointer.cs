/*
 * Plays the marker in and out through a tween sequence, reporting back after a fixed wait.
 */
using Brantol.Engine.Animation;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>The marker that hovers over a place in the studio.</summary>
public sealed class TutorialWorldPointer : Component
{
    private const float AnimationDuration = 1;

    public required Animator Animator { get; init; }

    public void Show(Vector3 point, Action? onFinished) => Play(
        () =>
        {
            // The marker moves when the sequence runs this callback, just before it becomes
            // visible, not at the call to Show.
            Node.Position = point;
            Animator.SetBool(PointerAnimation.IsVisible, true);
        },
        onFinished);

    public void Hide(Action? onFinished) => Play(() => Animator.SetBool(PointerAnimation.IsVisible, false), onFinished);

    /// <summary>
    /// The order is start, a wait of 1, then onFinished.
    /// </summary>
    private void Play(Action start, Action? onFinished) =>
        PointerAnimation.Sequence(this).AppendCallback(start).AppendInterval(AnimationDuration).AppendCallback(onFinished);
}
