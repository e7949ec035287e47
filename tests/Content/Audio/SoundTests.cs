/*
 * Renders the game's sounds and checks the samples by measurement. One-shot sounds are held to
 * limits on peak, edges and offset, loops to a smooth seam and a steady level, and songs to a full
 * count of bars and beats. Loudness, the root mean square of the samples, is the yardstick for
 * offset and level.
 */
using Brantol.Engine.Audio;
using Brantol.Kes.Content.Audio;

namespace Brantol.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsSoftAudibleCentredAndEndsWithoutAClick()
    {
        Sound[] sounds =
        [
            .. Sounds.Named, Sounds.MachineStart, Sounds.MachineFinish, Sounds.Broken, Sounds.PhoneRing, Sounds.Applause,
            Sounds.Jingle("News"), Music.Playlist[0],
        ];

        Assert.Distinct(sounds.Select(sound => sound.Name));
        Assert.All(sounds, sound =>
        {
            var samples = sound.Render();
            Assert.Equal(sound.Length, samples.Length / (double)Sound.SampleRate, 0.001);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.4f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f);
            Assert.InRange(MathF.Abs(samples.Average()), 0, 0.01f * Loudness(samples));
        });
    }

    [Fact]
    public void EveryLoopRunsOnIntoItsStartAtAnEvenLevel()
    {
        Assert.All([Sounds.MachineLoop, Sounds.EngineLoop], loop =>
        {
            var samples = loop.Render();
            var steepest = samples.Zip(samples.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
            // The jump from the last sample back to the first may be no larger than the largest
            // step inside the loop, so the seam does not stand out.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);

            // Stretches of a fifth of a second are compared, and the loudest may exceed the
            // quietest by 5 percent.
            var levels = samples.Chunk(Sound.SampleRate / 5).Select(Loudness).ToArray();
            Assert.InRange(levels.Max() / levels.Min(), 1, 1.05f);
            Assert.InRange(MathF.Abs(samples.Average()), 0, 0.001f * levels.Min());
        });
    }

    [Fact]
    public void EveryTuneFillsItsBars()
    {
        // Bb4 lies a semitone above A4, at about 466.16, which the cast cuts to 466.
        Assert.Equal((440, 466), (Mix.Frequency("A4"), (int)Mix.Frequency("Bb4")));
        Assert.All(Music.Songs.SelectMany(song => new[] { song.Verse, song.Bridge }), section =>
        {
            Assert.Equal(Song.BarsPerSection, section.Bars.Count());
            Assert.Equal(Song.BarsPerSection * 4, section.Notes.Sum(note => note.Beats));
        });
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
