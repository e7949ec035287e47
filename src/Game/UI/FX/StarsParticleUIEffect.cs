/*
 * Play collects the child images, and each Tick may start one idle star, which grows, turns and
 * fades at a random place. Tick does nothing before Play, as the list is still empty.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Makes the images below it twinkle in turn, at random places of its rectangle, while it is ticked.</summary>
public sealed class StarsParticleUIEffect : ParticleUIEffect
{
    private const float Duration = 0.5f;
    private const float Turn = 90;

    private List<Image> _stars = [];
    private double _lastStarTime;

    public Func<float, float> FadeAnimationCurve { get; init; } = Swell;
    public float StarsRate { get; init; } = 0.15f;

    public override void Play()
    {
        Node.SetActive(true);
        _stars = Node.GetAllInChildren<Image>(includeInactive: true);
    }

    /// <summary>
    /// Completing, unlike killing, leaves the stars at full scale, which the next Twinkle reads as
    /// its target.
    /// </summary>
    public override void Stop() => _stars.ForEach(star => Tween.CompleteAll(star));

    public override void Tick(float deltaTime)
    {
        // A star lasts 0.5 s and a new one starts after more than 0.15 s, so by default up to four
        // twinkle together.
        if (!Node.ActiveInHierarchy || Frame.Time - _lastStarTime <= StarsRate) return;
        if (_stars.Find(static star => !Tween.IsTweening(star)) is { } idle) Twinkle(idle);
    }

    private void Twinkle(Image star)
    {
        var node = star.Node;
        var turned = node.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Turn));
        node.LocalPosition = new Vector3(Rect.Size * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)), 0);
        star.Alpha = 0;
        Tween.Sequence().WithTarget(star)
            .Append(node.TweenScale(node.LocalScale, Duration).From(Vector3.Zero))
            .Join(node.TweenLocalRotation(turned, Duration))
            .Join(star.TweenAlpha(1, Duration).WithEase(FadeAnimationCurve));
        node.SetActive(true);
        _lastStarTime = Frame.Time;
    }
}
