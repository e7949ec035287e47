using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>A bar of light that sweeps over a button again and again.</summary>
public sealed class BarParticleUIEffect : ParticleUIEffect
{
    private const float Pause = 1.5f;

    private Sequence? _sequence;

    public required Image UiParticle { get; init; }
    public required Node StartPosition { get; init; }
    public required Node TargetPosition { get; init; }
    public Func<float, float> MoveCurve { get; init; } = progress => Easing.Evaluate(Ease.InOutQuad, progress);
    public Func<float, float> FadeCurve { get; init; } = Swell;
    public float Duration { get; init; } = 1;

    public override void Play()
    {
        Node.SetActive(true);
        Stop();
        _sequence = Tween.Sequence().WithTarget(this)
            .AppendInterval(Pause)
            .Append(Tween.To(() => 0f, Sweep, 1, Duration).WithEase(Ease.Linear))
            .WithLoops(Tween.Forever);
    }

    public override void Stop()
    {
        _sequence?.Kill();
        Sweep(0);
    }

    // The ends are read at every step, since a button has no width before its first layout.
    private void Sweep(float progress)
    {
        var (from, to) = (StartPosition.LocalPosition, TargetPosition.LocalPosition);
        UiParticle.Node.LocalPosition = Vector3.Lerp(from, to, MoveCurve(progress));
        UiParticle.Alpha = FadeCurve(progress);
    }
}
