namespace Brantol.Engine.Audio;

/// <summary>A sound device. The mixer keeps its own time, so a game runs the same without one.</summary>
public interface IAudioOutput
{
    IVoice Play(Sound sound, bool loop, float volume, float pitch);
}

/// <summary>One sound as it plays on the device.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void SetPaused(bool paused);

    /// <summary>Always called in the end, also for a sound that has run out; the voice is not used afterwards.</summary>
    void Stop();
}
