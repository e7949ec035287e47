using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Small movements that draw the eye to one thing.</summary>
public static class AttentionTweens
{
    private const float PulseDuration = 0.5f;
    private const float PopDuration = 0.3f;

    /// <summary>Stops whatever it was doing, and leaves it in one colour.</summary>
    public static void Settle(this Graphic graphic, Color color)
    {
        Tween.KillAll(graphic);
        graphic.Color = color;
    }

    /// <summary>Swings between white and a colour until it is settled.</summary>
    public static void Pulse(this Graphic graphic, Color color)
    {
        graphic.Settle(Color.White);
        graphic.TweenColor(color, PulseDuration).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>Flashes like a lamp until it is settled.</summary>
    public static void Blink(this Graphic lamp)
    {
        lamp.Settle(lamp.Color.WithAlpha(1));
        lamp.TweenAlpha(0, PulseDuration).WithEase(Ease.InQuint).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>Swells at once and springs back.</summary>
    public static void Pop(this Node node, float scale = 1.3f)
    {
        node.KillTweens();
        node.LocalScale = new Vector3(scale);
        node.TweenScale(1, PopDuration).WithEase(Ease.OutBack);
    }

    /// <summary>Starts from nothing and ends opaque, whatever an earlier fade had reached.</summary>
    public static void FadeInAfresh(this CanvasGroup group, float duration, float delay = 0)
    {
        Tween.KillAll(group);
        group.Alpha = 0;
        group.TweenAlpha(1, duration).WithDelay(delay);
    }
}
