namespace Brantol.Engine.Audio;

/// <summary>The engine's own account of a playing sound.</summary>
internal sealed class Voice(SoundSource source, Sound sound, bool loop, float volume)
{
    // Closer together than this, two strikes of one sound are heard as one that is louder.
    private const double EchoSeconds = 0.05;

    private readonly double _startedAt = Frame.UnscaledTime;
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

    public void Begin(SoundListener? listener, OrderedSet<Voice> playing)
    {
        _gain = Gain(listener);

        // A short effect that nobody would hear takes no voice on the device, nor one that would only double itself,
        // as when many coins land in one frame.
        if ((_gain > 0 && !Echoes(playing)) || loop || source.Group == Mixer.Music) _output =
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

    private bool Echoes(OrderedSet<Voice> playing)
    {
        foreach (var other in playing)
        {
            if (other.Sound == sound && other._output is not null && other._gain >= _gain &&
                _startedAt - other._startedAt < EchoSeconds) return true;
        }

        return false;
    }

    private float Gain(SoundListener? listener)
    {
        var nearness = source.IsSpatial && listener is { IsActive: true } ? listener.GainAt(source.Node.Position) : 1;
        return volume * source.Volume * Mixer.GainOf(source.Group) * nearness;
    }
}
