/*
 * Builds one endless tween sequence from a list of show ids and plays it on a single logo. SetData
 * has to come before Play, which otherwise starts only the particle effect. Play and Stop resume
 * and pause the sequence where it stands.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>A television that flickers from one show's logo to the next.</summary>
public sealed class KesDisplayerWidget : UiComponent
{
    private const float FadeDuration = 0.5f;
    private const float ShortestStay = 1;
    private const float LongestStay = 1.5f;
    private const float Gap = 0.1f;

    private Sequence? _sequence;

    public required ShowLogoWidget ShowLogoWidget { get; init; }
    public required ParticleUIEffect FxBar { get; init; }
    public required CanvasGroup ShowCanvasGroup { get; init; }

    /// <summary>Prepares the slideshow, which waits for <see cref="Play"/>.</summary>
    public void SetData(IEnumerable<string> showIds)
    {
        // The old sequence loops forever, and would go on driving the same logo and alpha beside
        // the new one.
        _sequence?.Kill();
        ShowCanvasGroup.Alpha = 0;
        _sequence = Tween.Sequence().WithTarget(this).WithLoops(Tween.Forever).WithAutoKill(false);
        foreach (var id in showIds)
        {
            // The logo changes in a callback, while the group is transparent. The stay is drawn
            // once for each show as the sequence is built, so later rounds repeat it. One show
            // takes 0.5 + 1 to 1.5 + 0.5 + 0.1, which is 2.1 to 2.6.
            _sequence.AppendCallback(() => ShowLogoWidget.SetData(id))
                .Append(ShowCanvasGroup.TweenAlpha(1, FadeDuration).WithEase(Ease.InBounce))
                .AppendInterval(Rng.Range(ShortestStay, LongestStay))
                .Append(ShowCanvasGroup.TweenAlpha(0, FadeDuration).WithEase(Ease.OutBounce))
                .AppendInterval(Gap);
        }

        _sequence.Pause();
    }

    public void Play()
    {
        _sequence?.Resume();
        FxBar.Play();
    }

    public void Stop()
    {
        _sequence?.Pause();
        FxBar.Stop();
    }
}
