using Brantol.Engine.Audio;

namespace Brantol.Core.Audio;

/// <summary>Plays the background playlist with cross-fades.</summary>
public interface IMusicService
{
    /// <summary>The player's choice, which is remembered.</summary>
    bool IsMuted { get; set; }

    /// <summary>From 0 to 1. It stays 0 while muted.</summary>
    float Volume { get; set; }

    /// <summary>Goes on to the playlist's next song.</summary>
    void PlayMusic();

    /// <summary>Plays one song, after which the playlist goes on.</summary>
    void PlayMusicOneShot(Sound song);

    void PauseMusic();

    void ResumeMusic();

    void StopMusic();
}
