namespace Brantol.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <param name="amount">The overshoot of a back ease, or the legs of a flash.</param>
    public static float Evaluate(Ease ease, float t, float amount = DefaultOvershoot) => ease switch
    {
        _ when t <= 0 => 0,
        Ease.Flash => 1 - MathF.Abs(MathF.Min(t, 1) * MathF.Max(1, MathF.Round(amount)) % 2 - 1),
        _ when t >= 1 => 1,
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => Back(t, amount),
        Ease.OutBack => 1 - Back(1 - t, amount),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, amount * 1.525f) / 2 : 1 - Back(2 - 2 * t, amount * 1.525f) / 2,
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // Four arcs of one parabola, each a quarter as high as the one before.
    private static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
