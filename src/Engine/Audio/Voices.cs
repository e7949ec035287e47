/*
 * Start makes a voice and announces its sound, and Update ages each one once per frame in unscaled
 * time. Voices leave the set only in Update, so one that its source has stopped stays until the
 * next pass.
 */
namespace Brantol.Engine.Audio;

/// <summary>Everything that is playing.</summary>
internal sealed class Voices : IFrameSystem, IDisposable
{
    public Action<Sound>? Played;

    private readonly OrderedSet<Voice> _playing = new();

    public Dictionary<string, float> Decibels { get; } = [];
    public SoundListener? Listener { get; set; }
    public FramePhase Phase => FramePhase.Output;

    public Voice Start(SoundSource source, Sound sound, bool loop, float volume)
    {
        var voice = new Voice(source, sound, loop, volume);
        voice.Begin(Listener, _playing);
        // Added even without a device voice, because Update has to run down its time.
        _playing.Add(voice);
        Played?.Invoke(sound);
        return voice;
    }

    public void Update()
    {
        foreach (var voice in _playing)
        {
            voice.Advance(Frame.UnscaledDelta, Listener);
            if (voice.IsOver) _playing.Remove(voice);
        }
    }

    public void Dispose()
    {
        foreach (var voice in _playing) voice.Stop();
    }
}
