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
