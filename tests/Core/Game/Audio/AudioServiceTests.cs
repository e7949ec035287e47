/*
 * Checks the music playlist, its fades and the sound effects by moving a headless host's clock
 * instead of waiting. The mixer's Played event adds each started sound to a list, so a test can
 * count and order what was heard. Songs last ten seconds, which fixes how many must start in a
 * given span.
 */
using Brantol.Core.Audio;
using Brantol.Engine.Audio;
using Brantol.Engine.Headless;

namespace Brantol.Tests.Core;

public sealed class AudioServiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Sound[] _songs = [Song("a"), Song("b"), Song("c")];
    private readonly List<Sound> _played = [];
    private readonly SoundSource _player;
    private readonly MusicService _music;

    public AudioServiceTests()
    {
        Mixer.Played += _played.Add;
        _player = _host.Root.Add(new SoundSource { Group = Mixer.Music });
        _music = new MusicService(new MusicSettings { Player = _player, Songs = _songs });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PlaylistGoesRoundAndWaitsWhilePaused()
    {
        _music.PlayMusic();
        _music.PauseMusic();
        _host.Advance(30);
        Assert.Single(_played);

        _music.ResumeMusic();
        _host.Advance(35);
        var first = Array.IndexOf(_songs, _played[0]);
        // The opening song is not fixed, so the expected order is counted from whichever came
        // first. The 30 paused seconds add nothing; the next 35 bring starts at 10, 20 and 30,
        // four in all, the fourth being the first song again.
        Assert.Equal(Enumerable.Range(first, 4).Select(index => _songs[index % 3]), _played);
    }

    [Fact]
    public void ASongThatHasRunItsLengthMakesWayWithoutAFade()
    {
        _music.PlayMusic();
        _host.Advance(10.05f);
        Assert.Equal((2, 1f), (_played.Count, _music.Volume));
    }

    [Fact]
    public void CrossFadeTakesASecondEachWayAndStoppingCancelsIt()
    {
        _music.PlayMusic();
        _music.PlayMusicOneShot(Song("jingle"));
        // The old song takes one second to fade out. At 0.9 it is nearly silent but still the only
        // one played; at 1.05 the jingle has just begun, equally quiet; a second later it is at
        // full volume.
        _host.Advance(0.9f);
        Assert.Single(_played);
        Assert.InRange(_music.Volume, 0, 0.2f);
        _host.Advance(0.15f);
        Assert.Equal("jingle", _played[^1].Name);
        Assert.InRange(_music.Volume, 0, 0.2f);
        _host.Advance(1);
        Assert.Equal(0, Mixer.GetDecibels(Mixer.Music), 0.001);

        _music.PlayMusic();
        _music.StopMusic();
        // Resuming must not revive the change that StopMusic cancelled, so the count stays at two.
        _music.ResumeMusic();
        _host.Advance(30);
        Assert.Equal((2, false), (_played.Count, _player.IsPlaying));
    }

    [Fact]
    public void MutedChannelStaysSilentThroughSongsAndRestarts()
    {
        _music.IsMuted = true;
        _music.PlayMusic();
        // Fifteen seconds cross one song change, which must not lift the mute.
        _host.Advance(15);
        Assert.Equal(-138.16, Mixer.GetDecibels(Mixer.Music), 0.01);

        _host.Restart();
        var player = _host.Root.Add(new SoundSource());
        // The mute outlives the restart for music, while effects keep their own volume and stay at
        // 1.
        Assert.Equal(0, new MusicService(new MusicSettings { Player = player }).Volume);
        Assert.Equal(1, new SoundService(new SoundSettings { Player = player }).Volume);
    }

    [Fact]
    public void EffectsPlayByName()
    {
        // Two clips are named "b", and the one listed first is played. An unknown name is only
        // logged.
        var sounds = new SoundService(new SoundSettings { Player = _player, Clips = [.. _songs, Song("b")] });
        sounds.PlaySound("b");
        sounds.PlaySound("unknown");

        Assert.Equal([_songs[1]], _played);
        Assert.True(_host.HasLogged("No audio clip with name unknown"));
    }

    private static Sound Song(string name) => new(name, 10, () => []);
}
