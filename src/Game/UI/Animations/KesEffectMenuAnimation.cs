/*
 * Covers a screen with two bars, noise and a flash, and uncovers it again. Show starts from closed
 * bars and opens them, then flickers and puts the panel away. Hide brings the panel back and
 * closes the bars, leaving it active until the next Show. Both share MoveBars, which returns a
 * sequence that Show extends.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Switches a screen on and off like an old television set.</summary>
public sealed class KesEffectMenuAnimation : MenuAnimation
{
    private const float BarsDuration = 0.3f;
    private const float FlashDuration = 0.1f;

    public required Canvas MenuCanvas { get; init; }
    public required Canvas AnimCanvas { get; init; }
    public required Node TransitionAnimationPanel { get; init; }
    public required Image FlashImage { get; init; }
    public required Image NoiseImage { get; init; }
    public required Node TransitionTopImage { get; init; }
    public required Node TransitionBottomImage { get; init; }

    public override Sequence Show()
    {
        // Two above, to clear a lifted header as well.
        AnimCanvas.SortingOrder = MenuCanvas.SortingOrder + 2;
        TransitionAnimationPanel.SetActive(true);
        NoiseImage.Node.SetActive(true);
        // Starts from full height whatever an earlier run left behind, or there would be nothing
        // to open.
        TransitionTopImage.LocalScale = TransitionBottomImage.LocalScale = Vector3.One;
        FlashImage.Color = Color.White;

        // Bars take 0.3 s, then three fades of 0.1 s, so 0.6 s in all. The noise goes at 0.5 s,
        // when the flash is opaque again and hides the change.
        return MoveBars(0, Ease.InQuad)
            .Append(FlashImage.TweenAlpha(0, FlashDuration))
            .Append(FlashImage.TweenAlpha(1, FlashDuration))
            .AppendCallback(() => NoiseImage.Node.SetActive(false))
            .Append(FlashImage.TweenAlpha(0, FlashDuration))
            .AppendCallback(() => TransitionAnimationPanel.SetActive(false));
    }

    public override Sequence Hide()
    {
        TransitionAnimationPanel.SetActive(true);
        return MoveBars(1, Ease.Linear);
    }

    /// <summary>
    /// Only the vertical scale moves: 1 is a closed bar and 0 an open one. Join runs the second bar
    /// alongside the first.
    /// </summary>
    private Sequence MoveBars(float height, Ease ease) => Tween.Sequence().WithTarget(this)
        .Append(TransitionTopImage.TweenScale(new Vector3(1, height, 1), BarsDuration).WithEase(ease))
        .Join(TransitionBottomImage.TweenScale(new Vector3(1, height, 1), BarsDuration).WithEase(ease));
}
