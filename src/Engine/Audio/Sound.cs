namespace Brantol.Engine.Audio;

/// <summary>A mono sound. Its samples are made when a device first plays it, possibly off the main thread.</summary>
public sealed class Sound(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Makes the samples, from -1 to 1. The caller keeps them.</summary>
    public float[] Render() => render();
}
