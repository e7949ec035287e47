namespace Brantol.Engine.Tweening;

/// <summary>Moves one value to an end value, from whatever it is when the tween's turn comes.</summary>
public abstract class ValueTween<T> : Tween
{
    private T _start = default!;
    private T _end = default!;
    private bool _hasStart;

    private protected ValueTween(T end, float duration) => Aim(end, duration);

    private protected abstract T Value { get; set; }

    /// <summary>Turns the tween round: the value jumps to the end value now, and plays back to what it was.</summary>
    public ValueTween<T> From()
    {
        var start = _end;
        _end = Value;
        return From(start);
    }

    /// <summary>Sets the value now, and starts from there.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _hasStart = true;
        Value = start;
        return this;
    }

    private protected abstract T Blend(T from, T to, float share);

    /// <summary>Makes a retired tween as new, with another end.</summary>
    private protected void Renew(T end, float duration)
    {
        Reset();
        (_start, _hasStart) = (default!, false);
        Aim(end, duration);
    }

    private protected override void Show(double position, bool isBackwards, bool withCallbacks) =>
        Write(Duration > 0 ? (float)(position / Duration) : isBackwards ? 0 : 1);

    private protected override void ShowStart() => Write(0);

    private void Aim(T end, float duration)
    {
        _end = end;
        Duration = duration > 0 ? duration : 0;
    }

    private void Write(float progress)
    {
        if (HasLostTarget) return;

        try
        {
            if (!_hasStart) _start = Value;
            _hasStart = true;

            var t = Eased(progress);
            Value = t switch { 0 => _start, 1 => _end, _ => Blend(_start, _end, t) };
        }
        catch (Exception exception)
        {
            // It would only fail again on every frame.
            Kill();
            Log.Exception(exception);
        }
    }
}
