/*
 * Base for menu buttons that appear only at times. Show and Hide drive the light and hand the
 * scaling to SetVisible, which keeps IsVisible and the one running sequence. A subclass supplies
 * only what a click does. The button starts hidden, so Show has to be called before it can be
 * seen.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>A button of the main menu that pops up and blinks while something is on offer.</summary>
public abstract class BoosterButton : BaseWidget
{
    private const float Duration = 0.2f;

    private Sequence? _sequence;

    public required CanvasGroup CanvasGroup { get; init; }
    public required Image Led { get; init; }
    public required KesButtonBase Button { get; init; }

    public bool IsVisible { get; private set; }

    public Sequence Show()
    {
        Led.Blink();
        return SetVisible(true);
    }

    public Sequence Hide()
    {
        // The blink is a tween of its own, outside _sequence, so it is stopped separately.
        Tween.KillAll(Led);
        return SetVisible(false);
    }

    protected abstract void OnButtonClickedInternal();

    protected override void InitializeInternal()
    {
        Node.SetActive(false);
        IsVisible = false;
    }

    protected override void DisposeInternal()
    {
        _sequence?.Kill();
        Tween.KillAll(Led);
    }

    protected override void SubscribeToEventsInternal() => Button.onClick += OnButtonClickedInternal;

    protected override void UnSubscribeToEventsInternal() => Button.onClick -= OnButtonClickedInternal;

    private Sequence SetVisible(bool isVisible)
    {
        // Nothing changes, but callers still get an empty sequence that they can chain or wait
        // for.
        if (IsVisible == isVisible) return Tween.Sequence();

        // A hide that ended after a new show would switch the button off.
        _sequence?.Kill();
        // Set before the animation starts, so it tells where the button is heading, not whether it
        // has arrived.
        IsVisible = isVisible;
        return _sequence = isVisible
            ? UIAnimations.BouncyScaleIn(CanvasGroup, UIAnimations.Bounciness, Duration)
            : UIAnimations.BouncyScaleOut(CanvasGroup, UIAnimations.Bounciness, Duration);
    }
}
