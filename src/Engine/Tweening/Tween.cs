namespace Brantol.Engine.Tweening;

/// <summary>
/// Something that plays over time, from the next tween update on. It dies when its target is destroyed, and when a
/// scene is loaded alone unless it moves a node or component that survives the load.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // A frame that spans more loops than this plays only the last ones.
    private const int MaxLoopsPerStep = 16;

    private double _elapsed;
    private double _time;
    private long _loop;
    private bool _isKilled;
    private bool _isPaused;

    private protected Tween() => Reset();

    /// <summary>The length of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    public bool IsComplete { get; private set; }
    public bool IsActive => !_isKilled && (Parent?.IsActive ?? !HasLostTarget);
    public bool IsPlaying => IsActive && !IsComplete && (Parent?.IsPlaying ?? !_isPaused);
    public object? Target { get; internal set; }
    public object? Id { get; internal set; }

    internal Sequence? Parent { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; }
    internal LoopMode LoopMode { get; set; }
    internal Ease Ease { get; set; }
    internal float EaseAmount { get; set; }
    internal Func<float, float>? Curve { get; set; }
    internal bool AutoKill { get; set; }
    internal Action? Stepped { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Whether the player still holds it, to advance it or to let it go at its next update.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Ended, and let go by the player and by any sequence, so that it may be played again as a new one.</summary>
    internal bool IsRetired => !IsListed && Parent is null;
    internal float Length => Loops < 0 ? float.PositiveInfinity : Duration * Loops;
    internal bool HasLostTarget => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>Whether it moves a node or component that still exists.</summary>
    internal virtual bool HasLiveTarget => Target is Node or Component && !HasLostTarget;

    /// <summary>Whether a callback has killed or completed it, or a sequence around it, in the middle of a step.</summary>
    private protected bool HasEnded => _isKilled || IsComplete || (Parent?.HasEnded ?? false);

    private protected bool HasPlayed => !double.IsNaN(_time);
    private bool IsPlayingBack => LoopMode == LoopMode.Yoyo && _loop % 2 == 1;

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>Goes back to the start and plays again.</summary>
    public void Restart()
    {
        if (!IsActive) return;

        Rewind();
        _elapsed = 0;
        _isPaused = false;
    }

    /// <summary>Stops where it is; nothing more fires.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Jumps to the end, if it has one. Its completion handler always fires; inner callbacks only if asked.</summary>
    public void Complete(bool withCallbacks = false)
    {
        if (IsActive && !IsComplete && float.IsFinite(Length)) Seek(double.PositiveInfinity, withCallbacks);
    }

    internal void Advance(float delta)
    {
        if (!IsPlaying) return;

        _elapsed += delta;
        if (_elapsed >= Delay) Seek(_elapsed - Delay, withCallbacks: true);
    }

    /// <summary>Moves to a time, counted from the end of the delay.</summary>
    internal void Seek(double time, bool withCallbacks)
    {
        var isAtEnd = float.IsFinite(Length) && time >= Length;
        if (_isKilled || (isAtEnd && IsComplete)) return;

        IsComplete = false;
        var isBackwards = time < _time;
        _time = Math.Min(time, Length);

        var loop = isAtEnd ? Loops - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        PassLoops(loop, withCallbacks && !isBackwards);
        if (HasEnded) return;

        var position = isAtEnd ? Duration : loop == 0 ? time : time - loop * (double)Duration;
        Show(IsPlayingBack ? Duration - position : position, isBackwards != IsPlayingBack, withCallbacks);
        if (!HasEnded) Runtime.Guard(Stepped);

        // A callback may have made a sequence longer, or restarted it.
        if (!HasEnded && isAtEnd && _time >= Length) Finish(withCallbacks);
    }

    /// <summary>Puts back the start values and arms the callbacks again.</summary>
    internal void Rewind()
    {
        if (_isKilled || !HasPlayed) return;

        _time = double.NaN;
        _loop = 0;
        IsComplete = false;
        ShowStart();
    }

    /// <summary>Makes it as new: not yet played, and with the default settings.</summary>
    private protected void Reset()
    {
        (_elapsed, _time, _loop, _isKilled, _isPaused, IsComplete) = (0, double.NaN, 0, false, false, false);
        (Target, Id, Parent, Delay, Loops, LoopMode) = (null, null, null, 0, 1, LoopMode.Restart);
        (Ease, EaseAmount, Curve, AutoKill, Stepped, Completed) = (Ease.OutQuad, Easing.DefaultOvershoot, null, true, null, null);
    }

    private protected float Eased(float progress) => Curve?.Invoke(progress) ?? Easing.Evaluate(Ease, progress, EaseAmount);

    private protected abstract void Show(double position, bool isBackwards, bool withCallbacks);

    private protected abstract void ShowStart();

    private void PassLoops(long loop, bool withCallbacks)
    {
        for (_loop = Math.Clamp(_loop, loop - MaxLoopsPerStep, loop); _loop < loop; _loop++)
        {
            if (!IsPlayingBack) Show(Duration, isBackwards: false, withCallbacks);
            if (HasEnded || !HasPlayed) return;
            if (IsPlayingBack || LoopMode == LoopMode.Restart) ShowStart();
        }
    }

    private void Finish(bool withCallbacks)
    {
        IsComplete = true;
        if (Parent is null && AutoKill) Kill();
        if (Parent is null || withCallbacks) Runtime.Guard(Completed);
    }
}
