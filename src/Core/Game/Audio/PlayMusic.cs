using Brantol.Engine.Audio;

namespace Brantol.Core.Audio;

/// <summary>Starts the music with its scene.</summary>
public sealed class PlayMusic : Component
{
    [Inject] private readonly IMusicService _musicService = null!;

    /// <summary>Whether <see cref="Song"/> plays before the playlist.</summary>
    public bool UseCustomSong { get; init; }

    public Sound? Song { get; init; }

    protected override void OnStart()
    {
        if (UseCustomSong && Song is not null) _musicService.PlayMusicOneShot(Song);
        else _musicService.PlayMusic();
    }
}
