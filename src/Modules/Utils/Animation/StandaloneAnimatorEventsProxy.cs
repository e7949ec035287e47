/*
 * Turns the clip names sent by an animator into sounds on one source, with OnStart indexing the
 * clips before it registers the listener, so that the first cue already finds them.
 */
using Brantol.Engine.Audio;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Plays the sound cues of a prop that has no person to play them.</summary>
public sealed class StandaloneAnimatorEventsProxy : AnimatorEventsProxy, IAnimatorEventsListener
{
    private Dictionary<string, Sound> _clipDictionary = [];

    public required SoundSource Source { get; init; }
    public required IReadOnlyList<Sound> Clips { get; init; }

    public void OnPlayClip(string clipName)
    {
        // An unknown name is ignored, and a clip that is already playing goes on instead of
        // starting over.
        if (!_clipDictionary.TryGetValue(clipName, out var clip) || (Source.IsPlaying && Source.Clip == clip)) return;

        if (Source.IsPlaying) Source.Stop();
        Source.Clip = clip;
        Source.Play();
    }

    public void OnPlayClipOnce(string clipName) => Source.PlayOneShot(_clipDictionary.GetValueOrDefault(clipName));

    public void OnStopAudio() => Source.Stop();

    public void OnAnimationFinishedEvent() { }

    protected override void OnStart()
    {
        // Names must be unique, as ToDictionary throws on a duplicate.
        _clipDictionary = Clips.ToDictionary(clip => clip.Name);
        SetEventsListener(this);
    }
}
