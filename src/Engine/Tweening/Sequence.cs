/*
 * Plays child tweens and callbacks from one list of entries, kept in order of start time. Adding
 * an entry stretches Duration to cover it. Seek in the base class calls Show, which walks the list
 * forwards, seeking begun tweens and firing callbacks not yet passed, or backwards, rewinding
 * whatever lies ahead of the position and arming its callbacks again.
 */
namespace Brantol.Engine.Tweening;

/// <summary>Tweens and callbacks on one timeline. It takes over the tweens put in it, and outlives their targets.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Where Join puts its tween. Appending a 2 s tween without delay to an empty sequence leaves
    /// this at 0 and Duration at 2, so a join starts at 0 and the next append at 2.
    /// </summary>
    private float _lastStart;

    internal Sequence() => Ease = Ease.Linear;

    internal override bool HasLiveTarget =>
        base.HasLiveTarget || _entries.Exists(entry => entry.Tween is { HasLiveTarget: true });

    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts a tween together with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween == this || tween.Parent is not null) throw new InvalidOperationException("The tween is already in a sequence.");

        tween.Parent = this;
        // The delay goes into the entry's start because Seek counts from the end of the delay, so
        // changing it later does not move the entry.
        return Add(new Entry(time + tween.Delay, tween, null), tween.Length);
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        if (seconds > 0) Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(_lastStart = Duration, callback);

    public Sequence InsertCallback(float time, Action? callback) => Add(new Entry(time, null, callback), 0);

    private protected override void Show(double position, bool isBackwards, bool withCallbacks)
    {
        if (position < Duration && Duration < float.PositiveInfinity && (Ease != Ease.Linear || Curve is not null))
            position = Eased((float)(position / Duration)) * Duration;

        if (isBackwards) ShowBackwards(position);
        else ShowForwards(position, withCallbacks);
    }

    private protected override void ShowStart() => ShowBackwards(double.NegativeInfinity);

    private Sequence Add(Entry entry, float length)
    {
        // Passing only strictly later starts keeps entries with equal starts in the order they
        // were added.
        var at = _entries.Count;
        while (at > 0 && _entries[at - 1].Start > entry.Start) at--;
        _entries.Insert(at, entry);
        Duration = MathF.Max(Duration, entry.Start + length);
        return this;
    }

    private void ShowForwards(double position, bool withCallbacks)
    {
        // A callback may kill, complete or rewind this sequence, so both flags are checked again
        // before each entry.
        for (var i = 0; i < _entries.Count && _entries[i].Start <= position && !HasEnded && HasPlayed; i++)
        {
            var entry = _entries[i];
            if (entry.Tween is { } tween)
            {
                // The end is worked out as the timeline was, so that rounding cannot start the next entry before this one ends.
                var isOver = float.IsFinite(tween.Length) && (position >= entry.Start + tween.Length || position >= Duration);
                tween.Seek(isOver ? double.PositiveInfinity : position - entry.Start, withCallbacks);
            }
            else if (!entry.IsPassed)
            {
                entry.IsPassed = true;
                if (withCallbacks) Runtime.Guard(entry.Callback);
            }
        }
    }

    private void ShowBackwards(double position)
    {
        // Last to first, so that when two tweens drive the same value, the start value of the
        // earlier one is put back last and stays.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (position >= entry.Start)
            {
                entry.Tween?.Seek(position - entry.Start, withCallbacks: false);
                continue;
            }

            entry.Tween?.Rewind();
            entry.IsPassed = false;
        }
    }

    private sealed record Entry(float Start, Tween? Tween, Action? Callback)
    {
        public bool IsPassed { get; set; }
    }
}
