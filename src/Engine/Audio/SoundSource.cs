namespace Brantol.Engine.Audio;

/// <summary>Plays one sound, and any number of one-shots over it. All of them stop when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    public Sound? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Applies to the sounds that start from now on.</summary>
    public float Pitch { get; set; } = 1;

    public string Group { get; init; } = Mixer.Effects;

    /// <summary>Heard only near the middle of the view. See <see cref="SoundListener"/>.</summary>
    public bool IsSpatial { get; init; }

    public bool PlayOnEnable { get; init; }
    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false };

    /// <summary>Goes on with <see cref="Clip"/> when that was paused, and else starts it over.</summary>
    public void Play()
    {
        if (_voice is { IsOver: false, IsPaused: true } && _voice.Sound == Clip)
        {
            _voice.IsPaused = false;
            return;
        }

        Stop();
        _voice = Start(Clip, Loop, 1);
    }

    public void PlayOneShot(Sound? sound, float volume = 1) => Start(sound, loop: false, volume);

    public void Pause() => _voice?.IsPaused = true;

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();

    private Voice? Start(Sound? sound, bool loop, float volume) =>
        sound is not null && Node.ActiveInHierarchy && Enabled ? Runtime.Local<Voices>().Start(this, sound, loop, volume) : null;
}
