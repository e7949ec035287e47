/*
 * Shows a veil with a copy of one element on it, then removes both by itself. HighlightElement
 * ends any earlier run, switches the veil and the blocking panel on, makes the copy and starts a
 * fade in, a wait and a fade out. The last step calls DeleteHighlight, so a duration of 2 lasts
 * 2.4 seconds in all.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Veils everything for a while but a still copy of one element.</summary>
public sealed class HighlightElementPanel : UiComponent
{
    private const float FadeDuration = 0.2f;

    private UiNode? _highlightElement;
    private Sequence? _sequence;

    public required Image Background { get; init; }
    public required Node BlockPanel { get; init; }
    public Color BackgroundColor { get; init; } = Color.White;

    public void HighlightElement(UiNode element, float duration)
    {
        // First, because its last step would delete the new copy.
        _sequence?.Complete(withCallbacks: true);
        DeleteHighlight();

        Background.Node.SetActive(true);
        BlockPanel.SetActive(true);
        // The nodes just switched on need their layout before the copy is made against the
        // background's rectangle.
        Ui.SettleLayout();
        _highlightElement = element.CopyLook(Background.Rect);
        Background.Color = BackgroundColor.WithAlpha(0);
        _sequence = Tween.Sequence().WithTarget(this)
            .Append(Background.TweenAlpha(BackgroundColor.A, FadeDuration))
            .AppendInterval(duration)
            .Append(Background.TweenAlpha(0, FadeDuration))
            .AppendCallback(DeleteHighlight);
    }

    /// <summary>
    /// Also runs when there is no copy, as before the first highlight.
    /// </summary>
    public void DeleteHighlight()
    {
        _highlightElement?.Destroy();
        _highlightElement = null;
        Background.Node.SetActive(false);
        BlockPanel.SetActive(false);
    }

    public void ChangeInspectorColor() => Background.Color = BackgroundColor;
}
