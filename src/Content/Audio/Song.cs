using System.Globalization;
using Brantol.Engine.Audio;

namespace Brantol.Kes.Content.Audio;

/// <summary>
/// A piece for a small lounge band, from two eight-bar sections. Chords are written "C2 E4 G4 | …", the bass note first;
/// a tune is written "E5:1.5 D5 -:2", in beats, where a note without a length lasts one and "-" is a rest.
/// </summary>
public sealed record Song(string Name, float Tempo, Song.Section Verse, Song.Section Bridge)
{
    public const int BarsPerSection = 8;

    private const float Tail = 3;

    public required Timbre Lead { get; init; }
    public required Timbre SecondLead { get; init; }
    public required Timbre Chords { get; init; }

    /// <summary>The beats of a bar on which the chord is struck.</summary>
    public required float[] Comping { get; init; }

    /// <summary>How much later than written the off-beats come, in beats.</summary>
    public float Swing { get; init; }

    private float Beat => 60 / Tempo;

    // The band plays alone between the tunes, which is what lets the ear rest.
    private (Section Section, Timbre? Lead, bool Drums)[] Form =>
        [(Verse, null, false), (Verse, Lead, true), (Bridge, Lead, true), (Verse, SecondLead, true), (Bridge, null, true),
            (Verse, Lead, false)];

    public Sound ToSound() => Mix.Sound(Name, Form.Length * BarsPerSection * 4 * Beat + Tail, 0.2f, mix =>
    {
        foreach (var (index, (section, lead, drums)) in Form.Index())
        {
            var start = index * BarsPerSection * 4;
            foreach (var (bar, chord) in section.Bars.Index()) Accompany(mix, chord, start + bar * 4, drums);
            if (lead is not null) Sing(mix, section, lead, start);
        }

        mix.Reverberate(0.3f);
    });

    private float At(float beat) => (beat + (beat % 1 == 0.5f ? Swing : 0)) * Beat;

    private void Accompany(Mix mix, float[] chord, float start, bool drums)
    {
        mix.Note(Timbres.Bass, chord[0], At(start), 1.9f * Beat, 0.8f)
            .Note(Timbres.Bass, chord[0] * 1.4983f, At(start + 2), 1.4f * Beat, 0.55f);
        foreach (var (strike, beat) in Comping.Index())
        {
            var length = (strike + 1 < Comping.Length ? Comping[strike + 1] : 4) - beat;
            for (var voice = 1; voice < chord.Length; voice++)
            {
                mix.Note(Chords, chord[voice], At(start + beat) + voice * 0.012f, length * Beat, strike == 0 ? 0.22f : 0.16f);
            }
        }

        if (!drums) return;

        mix.Note(Timbres.Drum, 55, At(start), 0.25f, 0.45f).Note(Timbres.Drum, 55, At(start + 2.5f), 0.25f, 0.25f);
        for (var beat = 0f; beat < 4; beat += 0.5f) mix.Note(Timbres.Tick, 5000, At(start + beat), 0.08f,
            beat % 2 == 1 ? 0.13f : 0.05f);
    }

    private void Sing(Mix mix, Section section, Timbre lead, float beat)
    {
        foreach (var (frequency, beats) in section.Notes)
        {
            if (frequency > 0) mix.Note(lead, frequency, At(beat), beats * Beat + 0.08f, beat % 1 == 0 ? 0.5f : 0.42f);
            beat += beats;
        }
    }

    /// <summary>Eight bars of chords with their tune.</summary>
    public sealed record Section(string Chords, string Tune)
    {
        public IEnumerable<float[]> Bars => Chords.Split(" | ").Select(bar => bar.Split(' ').Select(Mix.Frequency).ToArray());

        public IEnumerable<(float Frequency, float Beats)> Notes =>
            from note in Tune.Replace(" |", "").Split(' ')
            let parts = note.Split(':')
            select (parts[0] == "-" ? 0 : Mix.Frequency(parts[0]),
                parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
    }
}
