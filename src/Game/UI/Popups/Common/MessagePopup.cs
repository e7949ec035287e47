using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>A box with a message, which springs up over a darkened window.</summary>
public abstract class MessagePopup : PlainMenu
{
    private const float Duration = 0.2f;

    public required CanvasGroup BlackBackground { get; init; }
    public required BackgroundParallax BackgroundParallax { get; init; }
    public required CanvasGroup Container { get; init; }
    public required Label MessageLabel { get; init; }

    protected virtual bool FadesQuickly => true;

    public void SetData(string messageText) => MessageLabel.Text = messageText;

    protected override void InitializeInternal() => BackgroundParallax.Initialize();

    protected override Sequence ShowInternal()
    {
        // Beside the sequence, so that a slow fade does not keep the buttons locked.
        BackgroundParallax.ShowParallax(FadesQuickly);
        return UIAnimations.FadeIn(BlackBackground, Duration)
            .Insert(0, UIAnimations.BouncyScaleIn(Container, UIAnimations.Bounciness, Duration));
    }

    protected override Sequence HideInternal() => UIAnimations.FadeOut(BlackBackground, Duration)
        .Insert(0, UIAnimations.BouncyScaleOut(Container, UIAnimations.Bounciness, Duration));

    protected override void TickInternal(float deltaTime) => BackgroundParallax.Tick(deltaTime);
}
