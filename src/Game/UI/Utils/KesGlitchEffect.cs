/*
 * Plays an endless sequence that switches the groups on in turn, each step also switching off the
 * group before it. PlayAnimation rebuilds the sequence, so the random pauses are drawn once per
 * call and repeat in each loop.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Flickers groups of stripes on and off, like a bad signal.</summary>
public sealed class KesGlitchEffect : UiComponent
{
    private Sequence? _animation;

    public required Node[] GlitchGroups { get; init; }

    private static float Pause => Rng.Range(0.1f, 0.15f);

    public void PlayAnimation()
    {
        StopAnimation();
        _animation = Tween.Sequence().WithTarget(this).WithLoops(Tween.Forever, LoopMode.Yoyo);
        foreach (var (index, group) in GlitchGroups.Index())
        {
            group.SetActive(false);
            _animation.AppendInterval(Pause).AppendCallback(() => group.SetActive(true));
            _animation.AppendInterval(Pause).AppendCallback(() => MoveOnFrom(index));
        }
    }

    public void StopAnimation() => _animation?.Kill();

    private void MoveOnFrom(int index)
    {
        // Adding count before the modulo keeps the index from going negative: of 3 groups, index 0
        // switches 1 on and 2 off.
        var count = GlitchGroups.Length;
        GlitchGroups[(index + 1) % count].SetActive(true);
        GlitchGroups[(index + count - 1) % count].SetActive(false);
    }
}
