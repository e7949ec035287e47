/*
 * Creates sequences and value tweens and hands them to the TweenPlayer that Runtime.Local
 * supplies, which also answers the calls by target or id. Each public To overload picks the blend
 * for its type and goes through the private generic To, which wraps the caller's delegates in a
 * DelegateTween. No target or id is set here, so the caller has to give one before KillAll can
 * match it.
 */
namespace Brantol.Engine.Tweening;

public abstract partial class Tween
{
    private static TweenPlayer Player => Runtime.Local<TweenPlayer>();

    public static Sequence Sequence() => Player.Add(new Sequence());

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        To(get, set, end, duration, float.Lerp);

    /// <summary>
    /// The lambda widens the float share, since double.Lerp takes a double there and cannot be
    /// passed directly as the blend.
    /// </summary>
    public static ValueTween<double> To(Func<double> get, Action<double> set, double end, float duration) =>
        To(get, set, end, duration, static (from, to, t) => double.Lerp(from, to, t));

    /// <summary>
    /// Blends in double and rounds to the nearest whole number, with halves going to the even one:
    /// from 0 to 5, a share of 0.5 gives 2.5 and so 2.
    /// </summary>
    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float duration) =>
        To(get, set, end, duration, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(get, set, end, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(get, set, end, duration, Vector3.Lerp);

    /// <summary>Turns the short way round.</summary>
    public static ValueTween<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        To(get, set, end, duration, Quaternion.Slerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(get, set, end, duration, Color.Lerp);

    /// <summary>Kills the tweens with this target or id. One inside a sequence is that sequence's, and is left alone.</summary>
    public static void KillAll(object targetOrId) => Player.Kill(targetOrId);

    public static void CompleteAll(object targetOrId, bool withCallbacks = false) => Player.Complete(targetOrId, withCallbacks);

    public static bool IsTweening(object targetOrId) => Player.IsTweening(targetOrId);

    private static ValueTween<T> To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        Player.Add(new DelegateTween<T>(get, set, end, duration, blend));

    private sealed class DelegateTween<T>(Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
        : ValueTween<T>(end, duration)
    {
        /// <summary>
        /// Nothing is cached here, so both delegates must stay callable while the tween can still
        /// play.
        /// </summary>
        private protected override T Value { get => read(); set => write(value); }

        private protected override T Blend(T from, T to, float share) => blend(from, to, share);
    }
}
