using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>A popup that fades in while its panel springs up. It is authored switched off and transparent.</summary>
public abstract class BouncyPopup : PlainMenu
{
    private const float Duration = 0.2f;

    public required CanvasGroup ContentArea { get; init; }

    protected override Sequence ShowInternal() => UIAnimations.FadeIn(CanvasGroup, Duration)
        .Insert(0, UIAnimations.BouncyScaleIn(ContentArea, UIAnimations.Bounciness, Duration));

    protected override Sequence HideInternal() => UIAnimations.FadeOut(CanvasGroup, Duration)
        .Insert(0, UIAnimations.BouncyScaleOut(ContentArea, UIAnimations.Bounciness, Duration));
}
