/*
 * Adds a top part and a description to the sliding content of the base class. The top part moves
 * together with the base's animation, and the description follows once both are in place. The top
 * part's resting position is remembered, so that Initialize and Dispose can put it back.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Slides two parts in from below, and then pops a description up.</summary>
public sealed class QuestMenuAnimation : SlideBottomMenuAnimation
{
    private const float TopDrop = -200;

    private Vector2? _startPositionTop;

    public required CanvasGroup TopContent { get; init; }
    public required CanvasGroup Description { get; init; }

    /// <summary>
    /// Kept from the first read, since a hide moves the part away from its place.
    /// </summary>
    private Vector2 StartPositionTop => _startPositionTop ??= TopContent.Rect.AnchoredPosition;

    public override void Initialize()
    {
        base.Initialize();
        TopContent.Rect.AnchoredPosition = StartPositionTop;
    }

    public override void Dispose()
    {
        base.Dispose();
        TopContent.Rect.AnchoredPosition = StartPositionTop;
    }

    public override Sequence Show()
    {
        (Description.Node.LocalScale, Description.Alpha) = (Vector3.Zero, 1);
        // Insert at 0 runs beside the base's slide, and Append waits for the end of both.
        return base.Show()
            .Insert(0, UIAnimations.AppearVertical(TopContent, TopDrop, StartPositionTop.Y, Duration))
            .Append(UIAnimations.BouncyScaleIn(Description, UIAnimations.Bounciness, Duration));
    }

    public override Sequence Hide()
    {
        // Switched off at once, so it does not hang in place while the rest slides away.
        Description.Node.SetActive(false);
        return base.Hide().Insert(0, UIAnimations.DisappearVertical(TopContent, 0, TopDrop, Duration));
    }
}
