namespace Brantol.Engine.Tweening;

/// <summary>Chainable settings. Give a tween its delay and loops before putting it in a sequence.</summary>
public static class TweenSettings
{
    /// <param name="amount">The overshoot of a back ease, or the legs of a flash.</param>
    public static T WithEase<T>(this T tween, Ease ease, float amount = Easing.DefaultOvershoot) where T : Tween
    {
        (tween.Ease, tween.EaseAmount, tween.Curve) = (ease, amount, null);
        return tween;
    }

    public static T WithEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds > 0 ? seconds : 0;
        return tween;
    }

    /// <param name="count">How many times it plays in all, or <see cref="Tween.Forever"/>.</param>
    public static T WithLoops<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        (tween.Loops, tween.LoopMode) = (count == 0 ? 1 : count, mode);
        return tween;
    }

    public static T WithId<T>(this T tween, object id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Names what it moves. With a node or a component as its target, a tween lives as long as that does.</summary>
    public static T WithTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Switched off, a completed tween stays active and can be restarted.</summary>
    public static T WithAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>Replaces the handler that is called after each step.</summary>
    public static T OnStep<T>(this T tween, Action? handler) where T : Tween
    {
        tween.Stepped = handler;
        return tween;
    }

    /// <summary>Replaces the completion handler.</summary>
    public static T OnComplete<T>(this T tween, Action? handler) where T : Tween
    {
        tween.Completed = handler;
        return tween;
    }
}
