namespace Brantol.Engine.Audio;

/// <summary>The engine's own account of a playing sound.</summary>
internal sealed class Voice(SoundSource source, Sound sound, bool loop, float volume)
{
    private float _secondsLeft = sound.Length / MathF.Max(source.Pitch, 0.01f);
    private IVoice? _output;
    private float _gain;

    public Sound Sound => sound;
    public bool IsOver { get; private set; }

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            _output?.SetPaused(value);
        }
    }

    public void Begin(SoundListener? listener)
    {
        _gain = Gain(listener);

        // A short effect that nobody would hear takes no voice on the device.
        if (_gain > 0 || loop || source.Group == Mixer.Music) _output =
            Runtime.Current.Host.Audio?.Play(sound, loop, _gain, source.Pitch);
    }

    public void Advance(float deltaTime, SoundListener? listener)
    {
        if (!IsPaused && !loop) _secondsLeft -= deltaTime;
        if (_secondsLeft < 0 || !source.IsActive) Stop();
        if (_output is null) return;

        var gain = Gain(listener);
        if (gain != _gain) _output.SetVolume(_gain = gain);
    }

    public void Stop()
    {
        IsOver = true;
        _output?.Stop();
        _output = null;
    }

    private float Gain(SoundListener? listener)
    {
        var nearness = source.IsSpatial && listener is { IsActive: true } ? listener.GainAt(source.Node.Position) : 1;
        return volume * source.Volume * Mixer.GainOf(source.Group) * nearness;
    }
}
