using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Slides the content up into its place while the background fades in.</summary>
public class SlideBottomMenuAnimation : MenuAnimation
{
    private const float Drop = -500;

    private Vector2? _startPosition;

    public required CanvasGroup Background { get; init; }
    public required CanvasGroup Content { get; init; }

    // Read once only: after a hide the content lies below its place.
    private Vector2 StartPosition => _startPosition ??= Content.Rect.AnchoredPosition;

    public override void Initialize() => Content.Rect.AnchoredPosition = StartPosition;

    public override void Dispose() => Content.Rect.AnchoredPosition = StartPosition;

    public override Sequence Show() => UIAnimations.AppearVertical(Content, Drop, StartPosition.Y, Duration)
        .Insert(0, UIAnimations.FadeIn(Background, Duration));

    public override Sequence Hide() => UIAnimations.DisappearVertical(Content, 0, Drop, Duration)
        .Insert(0, UIAnimations.FadeOut(Background, Duration));
}
