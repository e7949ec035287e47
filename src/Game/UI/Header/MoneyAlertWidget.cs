/*
 * Plays one announcement as a single tween sequence and hands the widget back through the callback
 * at its end. With the default steps that takes 2.6 s: 0.2 to slide in, 2 to stay, 0.2 to fade and
 * 0.2 to fold.
 */
using Brantol.Core.Audio;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Sounds;

namespace Brantol.Kes.Game.UI;

/// <summary>One gain or loss, which slides in, stays a moment and folds away.</summary>
public sealed class MoneyAlertWidget : UiComponent
{
    private const float Step = 0.2f;
    private const float Stay = 2;
    private const float SlideFrom = 470;

    [Inject] private readonly ISoundService _soundService = null!;

    private Sequence? _sequence;

    public required Sprite BackgroundPositive { get; init; }
    public required Sprite BackgroundNegative { get; init; }
    public required Color TextPositiveColor { get; init; }
    public required Color TextNegativeColor { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required UiNode Content { get; init; }
    public required Image Background { get; init; }
    public required Label Label { get; init; }
    public required Label AmountLabel { get; init; }

    public void ShowAlert(BenefitsAlertDisplayer.Type type, double amount, string? tag, Action<MoneyAlertWidget> callback)
    {
        // Finishes a running announcement first, which restores scale and size. Animate would
        // otherwise measure a half-folded widget and keep that size for good.
        Dispose();
        var isGain = amount > 0;
        AmountLabel.Text = MoneyLabelWidget.GetAmountFormatted(amount);
        // A tag wins over the general text for profits or losses.
        Label.Text = !string.IsNullOrEmpty(tag) ? tag
            : type == BenefitsAlertDisplayer.Type.MONEY ? Texts.Get(isGain ? "UI_PROFITS" : "UI_LOSSES")
            : "";
        Background.Sprite = isGain ? BackgroundPositive : BackgroundNegative;
        Label.Color = isGain ? TextPositiveColor : TextNegativeColor;
        _soundService.PlaySound(KesSounds.RandomCashRegister);

        // Made transparent before it is activated, so it doesn't flash up before the fade-in.
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        _sequence = Animate(callback);
    }

    /// <summary>
    /// Completes rather than kills, since only the completion callback undoes the fold and returns
    /// the widget to its owner.
    /// </summary>
    public void Dispose() => _sequence?.Complete(withCallbacks: true);

    private Sequence Animate(Action<MoneyAlertWidget> callback)
    {
        // Read before the fold, to be put back when it ends.
        var size = Rect.SizeDelta;
        return Tween.Sequence().WithTarget(this)
            .Append(CanvasGroup.TweenAlpha(1, Step))
            .Join(Content.TweenAnchoredPosition(Axis.Horizontal, 0, Step).From(SlideFrom))
            .AppendInterval(Stay)
            .Append(CanvasGroup.TweenAlpha(0, Step))
            // Not quite to 0, which a layout reads as "as high as its content".
            .Append(Rect.TweenSizeDelta(size with { Y = 0.01f }, Step))
            .Join(Node.TweenScale(new Vector3(1, 0, 1), Step))
            .OnComplete(() =>
            {
                (Node.LocalScale, Rect.SizeDelta) = (Vector3.One, size);
                // The widget is reset and hidden before the callback, which may put it back in a
                // pool for the next use.
                Node.SetActive(false);
                callback(this);
            });
    }
}
