/*
 * Runs a scale and two fades at the same time for both directions, built afresh at each call and
 * with nothing remembered between calls.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Pops the content up while it and the background fade in. It needs no set-up.</summary>
public sealed class ShowUpMenuAnimation : MenuAnimation
{
    public required CanvasGroup Background { get; init; }
    public required CanvasGroup Content { get; init; }

    /// <summary>
    /// Both fades are inserted at 0, so they start with the scaling instead of after it, and share
    /// its duration.
    /// </summary>
    public override Sequence Show() => UIAnimations.BouncyScaleIn(Content, UIAnimations.Bounciness, Duration)
        .Insert(0, UIAnimations.FadeIn(Content, Duration))
        .Insert(0, UIAnimations.FadeIn(Background, Duration));

    public override Sequence Hide() => UIAnimations.BouncyScaleOut(Content, UIAnimations.Bounciness, Duration)
        .Insert(0, UIAnimations.FadeOut(Content, Duration))
        .Insert(0, UIAnimations.FadeOut(Background, Duration));
}
