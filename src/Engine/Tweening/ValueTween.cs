namespace Brantol.Engine.Tweening;

/// <summary>Moves one value to an end value, from whatever it is when the tween's turn comes.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private T _start = default!;
    private T _end;
    private bool _hasStart;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
    {
        (_get, _set, _end, _blend) = (get, set, end, blend);
        Duration = duration > 0 ? duration : 0;
    }

    /// <summary>Turns the tween round: the value jumps to the end value now, and plays back to what it was.</summary>
    public ValueTween<T> From()
    {
        var start = _end;
        _end = _get();
        return From(start);
    }

    /// <summary>Sets the value now, and starts from there.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _hasStart = true;
        _set(start);
        return this;
    }

    private protected override void Show(double position, bool isBackwards, bool withCallbacks) =>
        Write(Duration > 0 ? (float)(position / Duration) : isBackwards ? 0 : 1);

    private protected override void ShowStart() => Write(0);

    private void Write(float progress)
    {
        if (HasLostTarget) return;

        try
        {
            if (!_hasStart) _start = _get();
            _hasStart = true;

            var t = Eased(progress);
            _set(t switch { 0 => _start, 1 => _end, _ => _blend(_start, _end, t) });
        }
        catch (Exception exception)
        {
            // It would only fail again on every frame.
            Kill();
            Log.Exception(exception);
        }
    }
}
