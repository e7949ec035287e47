using Brantol.Engine.Audio;

namespace Brantol.Kes.Content.Audio;

/// <summary>The level of a note <paramref name="time"/> seconds after it is struck.</summary>
public delegate float Timbre(float frequency, float time);

/// <summary>A stretch of silence that notes are added to.</summary>
public sealed class Mix
{
    private const int Rate = Engine.Audio.Sound.SampleRate;
    private const float Attack = 0.004f;

    private readonly float[] _samples;
    private readonly bool _loops;

    private Mix(float seconds, bool loops) => (_samples, _loops) = (new float[(int)(seconds * Rate)], loops);

    /// <summary>A sound that <paramref name="compose"/> fills when it is first played, scaled to a peak level.</summary>
    public static Sound Sound(string name, float seconds, float peak, Action<Mix> compose, bool loops = false) =>
        new(name, seconds, () =>
    {
        var mix = new Mix(seconds, loops);
        compose(mix);
        return mix.Finish(peak);
    });

    /// <summary>Reads a pitch such as "A4", "F#5" or "Bb3".</summary>
    public static float Frequency(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    public Mix Note(Timbre timbre, float frequency, float at, float length, float gain = 1)
    {
        var (first, count) = ((int)(at * Rate), (int)(length * Rate));
        var release = MathF.Min(0.12f, length / 3);
        for (var i = 0; i < count && first + i < _samples.Length; i++)
        {
            var time = (float)i / Rate;
            var envelope = MathF.Min(1, MathF.Min(time / Attack, (length - time) / release));
            _samples[first + i] += timbre(frequency, time) * envelope * gain;
        }

        return this;
    }

    /// <summary>Sounds a tone from the first sample to the last, without an envelope, as a loop's bed.</summary>
    public Mix Hold(Timbre timbre, float frequency)
    {
        for (var i = 0; i < _samples.Length; i++) _samples[i] += timbre(frequency, (float)i / Rate);
        return this;
    }

    /// <summary>Plays the named pitches one after another; a gap of 0 makes a chord.</summary>
    public Mix Notes(Timbre timbre, string notes, float at, float gap, float length, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note != "-") Note(timbre, Frequency(note), at + index * gap, length, gain);
        }

        return this;
    }

    /// <summary>Puts everything so far into a small, soft room.</summary>
    public Mix Reverberate(float wet = 0.22f)
    {
        var dry = (float[])_samples.Clone();
        foreach (var length in (ReadOnlySpan<int>)[1327, 1613, 1907, 2311])
        {
            var line = new float[length];
            var damped = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var slot = ref line[i % length];
                _samples[i] += slot * wet / 2;
                damped += (slot - damped) * 0.45f;
                slot = dry[i] + damped * 0.7f;
            }
        }

        return this;
    }

    private float[] Finish(float peak)
    {
        if (!_loops) RemoveOffset();

        var loudest = 1e-6f;
        foreach (var sample in _samples) loudest = MathF.Max(loudest, MathF.Abs(sample));

        var fade = _loops ? 1 : _samples.Length / 16f;
        for (var i = 0; i < _samples.Length; i++) _samples[i] *= peak / loudest * MathF.Min(1, (_samples.Length - i) / fade);
        return _samples;
    }

    // Decaying tones and bursts of noise leave an offset that only pushes the speaker; a slow high-pass takes it out.
    private void RemoveOffset()
    {
        var (previous, level) = (0f, 0f);
        foreach (ref var sample in _samples.AsSpan())
        {
            level = sample - previous + 0.9995f * level;
            (previous, sample) = (sample, level);
        }
    }
}
