using Brantol.Engine.Audio;
using Brantol.Kes.Content.Audio;

namespace Brantol.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsSoftAudibleAndEndsWithoutAClick()
    {
        Sound[] sounds = [.. Sounds.Named, Sounds.Applause, Sounds.Broken, Sounds.Jingle("News"), Music.Playlist[0]];

        Assert.Distinct(sounds.Select(sound => sound.Name));
        Assert.All(sounds, sound =>
        {
            var samples = sound.Render();
            Assert.Equal(sound.Length, samples.Length / (double)Sound.SampleRate, 0.001);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.4f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f);
        });
    }

    [Fact]
    public void EveryTuneFillsItsBars()
    {
        Assert.Equal((440, 466), (Mix.Frequency("A4"), (int)Mix.Frequency("Bb4")));
        Assert.All(Music.Songs.SelectMany(song => new[] { song.Verse, song.Bridge }), section =>
        {
            Assert.Equal(Song.BarsPerSection, section.Bars.Count());
            Assert.Equal(Song.BarsPerSection * 4, section.Notes.Sum(note => note.Beats));
        });
    }
}
