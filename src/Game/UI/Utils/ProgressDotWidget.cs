using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Lights the images below it one after the other, without end.</summary>
public sealed class ProgressDotWidget : UiComponent
{
    private const float Duration = 0.3f;

    private Sequence? _sequence;

    public required Color RegularColor { get; init; }
    public required Color LoadingColor { get; init; }

    public void ShowLoading()
    {
        Hide();
        _sequence = Tween.Sequence().WithTarget(this).WithLoops(Tween.Forever);

        // By their own flags, since the screen may not be switched on yet.
        foreach (var dot in Node.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Node.ActiveSelf))
        {
            dot.Color = RegularColor;
            _sequence.Append(dot.TweenColor(LoadingColor, Duration).WithLoops(2, LoopMode.Yoyo));
        }
    }

    public void Hide() => _sequence?.Kill();
}
