using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.ResourceFx;

/// <summary>One currency's trail and the counter it flies to. One reward flies at a time.</summary>
public sealed class RewardFlight(UiParticles trail, UiParticles target)
{
    private const float Duration = 1;

    private Sequence? _sequence;

    /// <summary>Ends the flight in the air, which credits it.</summary>
    public void Land() => _sequence?.Complete(withCallbacks: true);

    public void Launch(Vector2 from, Action credit, Action onLanded)
    {
        Land();
        trail.Rect.AnchoredPosition = from;
        trail.Play();
        _sequence = Tween.Sequence().WithId("UI").WithTarget(trail)
            .Append(trail.Node.TweenPosition(target.Node.Position, Duration).WithEase(Ease.InOutQuad))
            .AppendCallback(credit)
            .AppendCallback(target.Play)
            .AppendCallback(trail.Stop)
            .OnComplete(onLanded);
    }
}
