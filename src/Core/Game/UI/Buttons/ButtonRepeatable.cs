using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>A button that keeps clicking, faster and faster, while it is held. Letting go adds no click.</summary>
public class ButtonRepeatable : ButtonBase
{
    private const float FlashScale = 0.95f;

    private float _clickDelay;
    private double _timeLastClickFx;

    public float SecondClickDelay { get; init; } = 0.5f;

    public float StartClicksDelay { get; init; } = 0.2f;

    public float FinalClicksDelay { get; init; } = 0.05f;

    public int ClicksForFinalDelay { get; init; } = 25;

    public float ClickFxMinDelay { get; init; } = 0.07f;

    public int ClicksCount { get; private set; }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // A mouse can press and let go within one frame, or before the first click is due: a tap still clicks once.
        if (IsPressedDown && IsPointerInside && interactable && ClicksCount == 0) Repeat();
        base.OnPointerUp(pointer);
    }

    protected override void OnUpdate()
    {
        if (!IsPressedDown) return;

        if (!interactable) ReleaseClick();
        else if (IsPointerInside && Frame.Time >= TimeLastClick + (ClicksCount == 1 ? SecondClickDelay : _clickDelay)) Repeat();
    }

    protected override void StartClick()
    {
        base.StartClick();
        if (interactable) (ClicksCount, _timeLastClickFx, _clickDelay) = (0, 0, StartClicksDelay);
    }

    protected override void ReleaseClick() => LetGo();

    protected override void ShowClickAnimation()
    {
        Node.KillTweens();
        Node.TweenScale(FlashScale, _clickDelay).WithEase(Ease.Flash, 2);
        if (Frame.Time - _timeLastClickFx < ClickFxMinDelay) return;

        base.ShowClickAnimation();
        _timeLastClickFx = Frame.Time;
    }

    private void Repeat()
    {
        // The second click flashes for the delay that led up to it; the speed-up starts over after it.
        if (++ClicksCount == 2)
        {
            OnClickDetected();
            _clickDelay = StartClicksDelay;
            return;
        }

        _clickDelay = float.Lerp(StartClicksDelay, FinalClicksDelay, Maths.Clamp01((float)ClicksCount / ClicksForFinalDelay));
        OnClickDetected();
    }
}
