/*
 * Keeps tweens in the order they were added and advances them by the frame's delta. Update skips
 * tweens that have a parent, then sweeps those and the inactive ones out of the list. Kill,
 * Complete and the scene handler take nothing out themselves; removal waits for that sweep.
 */
namespace Brantol.Engine.Tweening;

/// <summary>Advances a game's tweens, oldest first.</summary>
internal sealed class TweenPlayer : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    public TweenPlayer() => Scenes.Cleared += KillSceneTweens;

    public FramePhase Phase => FramePhase.Tweens;

    public T Add<T>(T tween) where T : Tween
    {
        _tweens.Add(tween);
        tween.IsListed = true;
        return tween;
    }

    public void Update()
    {
        // Those that callbacks add wait for the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Parent is null) _tweens[i].Advance(Frame.Delta);
        }

        _tweens.RemoveAll(static tween =>
        {
            // A tween that was given a parent after Add leaves the list here too, and its flag is
            // cleared with it.
            tween.IsListed = tween.Parent is null && tween.IsActive;
            return !tween.IsListed;
        });
    }

    public void Kill(object key)
    {
        foreach (var tween in _tweens)
        {
            if (Matches(tween, key)) tween.Kill();
        }
    }

    public void Complete(object key, bool withCallbacks)
    {
        // Indexed up to the old count because a completion callback may add tweens, which would
        // break a foreach.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (Matches(_tweens[i], key)) _tweens[i].Complete(withCallbacks);
        }
    }

    public bool IsTweening(object key)
    {
        foreach (var tween in _tweens)
        {
            if (Matches(tween, key) && tween.IsPlaying) return true;
        }

        return false;
    }

    private static bool Matches(Tween tween, object key) =>
        tween.Parent is null && (key.Equals(tween.Target) || key.Equals(tween.Id));

    private void KillSceneTweens()
    {
        foreach (var tween in _tweens)
        {
            if (tween.Parent is null && !tween.HasLiveTarget) tween.Kill();
        }
    }
}
