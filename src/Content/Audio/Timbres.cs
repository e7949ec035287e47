using Brantol.Engine.Audio;

namespace Brantol.Kes.Content.Audio;

/// <summary>The instruments. All are a few sine waves, which keeps them round and free of harsh overtones.</summary>
public static class Timbres
{
    public static float Bell(float frequency, float time) =>
        Sine(frequency * time) * Decay(time, 4) + 0.3f * Sine(frequency * 3 * time) * Decay(time, 11);

    public static float Marimba(float frequency, float time) =>
        Sine(frequency * time) * Decay(time, 6) + 0.25f * Sine(frequency * 4 * time) * Decay(time, 30);

    public static float Vibes(float frequency, float time) =>
        (Sine(frequency * time) + 0.12f * Sine(frequency * 4 * time) * Decay(time, 7)) * Decay(time,
            1.8f) * (0.88f + 0.12f * Sine(5 * time));

    public static float ElectricPiano(float frequency, float time) =>
        Sine(frequency * time + 0.17f * Decay(time, 3.5f) * Sine(frequency * time)) * Decay(time, 1.4f);

    public static float Guitar(float frequency, float time) =>
        Sine(frequency * time + 0.2f * Decay(time, 9) * Sine(frequency * 2 * time)) * Decay(time, 3.5f);

    public static float Flute(float frequency, float time)
    {
        var cycles = frequency * (time + 0.00012f * Sine(5 * time) * MathF.Min(1, time * 2));
        return (Sine(cycles) + 0.14f * Sine(2 * cycles)) * (1 - Decay(time, 24)) * 0.6f;
    }

    public static float Brass(float frequency, float time) =>
        Sine(frequency * time + 0.34f * (1 - Decay(time, 28)) * Sine(frequency * time)) * (1 - Decay(time, 50)) * Decay(time,
            1.2f);

    public static float Bass(float frequency, float time) =>
        (Sine(frequency * time) + 0.4f * Sine(frequency * 2 * time) * Decay(time, 4)) * Decay(time, 1.9f);

    public static float Drum(float frequency, float time) =>
        Sine(frequency * (time + 0.035f * (1 - Decay(time, 40)))) * Decay(time, 15);

    public static float Bubble(float frequency, float time) => Sine(frequency * time * (1 + 7 * time)) * Decay(time, 26);

    public static float Hum(float frequency, float time) => Sine(frequency * time + 0.25f * Sine(frequency * time));

    /// <summary>Noise that is the brighter the higher the frequency, and another run of it for each frequency.</summary>
    public static float Hiss(float frequency, float time)
    {
        var position = MathF.Min(frequency * 2, Sound.SampleRate) * time;
        var step = (uint)position;

        // Bursts that all began with the same few values would add up to an offset instead of a hiss.
        var run = (uint)frequency << 16;
        return float.Lerp(Scatter(run + step), Scatter(run + step + 1), Maths.SmoothStep(position - step));
    }

    public static float Tick(float frequency, float time) => Hiss(frequency, time) * Decay(time, 55);

    /// <summary>A tone that slides by a factor over some seconds.</summary>
    public static Timbre Slide(float factor, float seconds) =>
        (frequency, time) => Sine(frequency * time * (1 + (factor - 1) * time / seconds / 2)) * Decay(time, 2 / seconds);

    /// <summary>A sung vowel with two formants, whose pitch bends by a share each second.</summary>
    public static Timbre Vowel(float first, float second, float bend) => (frequency, time) =>
    {
        var cycles = frequency * time * (1 + bend * time / 2);
        var level = 0f;
        for (var harmonic = 1; harmonic <= 14; harmonic++)
        {
            var pitch = frequency * harmonic;
            level += Sine(cycles * harmonic) * (Resonance(pitch, first) + 0.4f * Resonance(pitch,
                second) + 0.5f / (harmonic * harmonic));
        }

        return level * (1 - Decay(time, 60));
    };

    private static float Resonance(float pitch, float formant) => 1 / (1 + MathF.Pow((pitch - formant) / 130, 2));

    private static float Sine(float cycles) => MathF.Sin((cycles - MathF.Floor(cycles)) * MathF.Tau);

    private static float Decay(float time, float rate) => MathF.Exp(-time * rate);

    private static float Scatter(uint index)
    {
        index = (index ^ index >> 15) * 0x2c1b3c6d;
        index = (index ^ index >> 12) * 0x297a2d39;
        return (int)(index ^ index >> 15) / (float)int.MaxValue;
    }
}
