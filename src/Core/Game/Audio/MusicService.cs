using Brantol.Engine.Audio;
using Brantol.Engine.Tweening;

namespace Brantol.Core.Audio;

/// <summary>Goes round the playlist from a random place, fading a playing song out before the next comes in.</summary>
public sealed class MusicService(MusicSettings settings) : AudioChannel(VOLUME_ATTRIBUTE), IMusicService
{
    public const string VOLUME_ATTRIBUTE = Mixer.Music;

    private const float FadeSeconds = 1;

    private int _songIndex = Rng.Range(0, settings.Songs.Length);
    private Sequence? _loopSequence;
    private Sequence? _crossFade;

    public void PlayMusic()
    {
        if (settings.Songs.Length == 0) return;

        _songIndex = (_songIndex + 1) % settings.Songs.Length;
        var song = settings.Songs[_songIndex];
        if (settings.Player.IsPlaying) Debug.Log($"#Audio# Music is already playing. Crossfading to play {song.Name}");
        PlayMusicOneShot(song);
    }

    public void PlayMusicOneShot(Sound song)
    {
        // What was pending belongs to the song that is being replaced.
        CancelTimers();
        if (!settings.Player.IsPlaying)
        {
            Play(song);
            return;
        }

        _crossFade = NewSequence().Append(Fade(1, 0)).AppendCallback(() => Play(song)).Append(Fade(0, 1));
    }

    public void PauseMusic()
    {
        settings.Player.Pause();
        _loopSequence?.Pause();
        _crossFade?.Pause();
    }

    public void ResumeMusic()
    {
        if (!IsPaused(_loopSequence) && !IsPaused(_crossFade)) return;

        settings.Player.Play();
        _loopSequence?.Resume();
        _crossFade?.Resume();
    }

    public void StopMusic()
    {
        settings.Player.Stop();
        CancelTimers();
    }

    private static bool IsPaused(Tween? timer) => timer is { IsActive: true, IsPlaying: false };

    private void Play(Sound song)
    {
        Debug.Log($"#Audio# Playing {song.Name}");
        settings.Player.Stop();
        settings.Player.Clip = song;
        settings.Player.Play();
        Volume = 1;
        _loopSequence = NewSequence().AppendInterval(song.Length).OnComplete(PlayNext);
    }

    // The source counts down the song's last frame after the timer, so it is ended here and the next follows at once.
    private void PlayNext()
    {
        settings.Player.Stop();
        PlayMusic();
    }

    private void CancelTimers()
    {
        _loopSequence?.Kill();
        _crossFade?.Kill();
    }

    private Sequence NewSequence() => Tween.Sequence().WithTarget(settings.Player.Node);

    private Tween Fade(float from, float to) => Tween.To(() => from, volume => Volume = volume, to, FadeSeconds);
}
