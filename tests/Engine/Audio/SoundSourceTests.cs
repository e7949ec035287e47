using Brantol.Engine.Audio;
using Brantol.Engine.Headless;

namespace Brantol.Tests.Engine;

public sealed class SoundSourceTests
{
    [Fact]
    public void MusicFollowsItsGroupPausesAndRunsOut()
    {
        var speaker = new Speaker();
        using var host = new HeadlessHost(given => given with { Audio = speaker });
        var source = host.Root.Add(new SoundSource { Group = Mixer.Music, Clip = new Sound("tune", 2, () => []) });

        source.Play();
        Mixer.SetDecibels(Mixer.Music, -20);
        host.Advance(1.5f);
        Assert.Equal(0.1f, speaker.Volume, 4);

        source.Pause();
        host.Advance(5);
        source.Play();
        host.Advance(0.4f);
        Assert.True(source.IsPlaying);

        host.Advance(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal((1, 1), (speaker.Started, speaker.Stopped));
    }

    [Fact]
    public void LikeEffectsBegunTogetherSoundOnceUnlessALaterOneIsLouder()
    {
        var speaker = new Speaker();
        using var host = new HeadlessHost(given => given with { Audio = speaker });
        var source = host.Root.Add(new SoundSource());
        var (coin, click) = (new Sound("coin", 1, () => []), new Sound("click", 1, () => []));

        for (var i = 0; i < 5; i++) source.PlayOneShot(coin, 0.5f);
        source.PlayOneShot(click);
        Assert.Equal(2, speaker.Started);

        host.Step();
        source.PlayOneShot(coin, 0.5f);
        source.PlayOneShot(coin);
        Assert.Equal(3, speaker.Started);

        host.Advance(0.1f);
        source.PlayOneShot(coin, 0.5f);
        Assert.Equal(4, speaker.Started);
    }

    private sealed class Speaker : IAudioOutput, IVoice
    {
        public float Volume { get; private set; }
        public int Started { get; private set; }
        public int Stopped { get; private set; }

        public IVoice Play(Sound sound, bool loop, float volume, float pitch)
        {
            Started++;
            return this;
        }

        public void SetVolume(float volume) => Volume = volume;

        public void SetPaused(bool paused) { }

        public void Stop() => Stopped++;
    }
}
