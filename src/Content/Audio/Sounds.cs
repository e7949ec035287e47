/*
 * Builds the game's effects from short scores, each handing Mix.Sound a name, a length in seconds,
 * a peak level and a function that adds the notes. That function runs when the sound is first
 * played, so creating these properties costs little. Helpers below shape the families of similar
 * sounds. Static initialisers run in textual order, so the two voice lists must stand above Named,
 * which copies them in. Jingle is built per call and is not part of Named.
 */
using Brantol.Engine.Audio;
using static Brantol.Kes.Content.Audio.Timbres;

namespace Brantol.Kes.Content.Audio;

/// <summary>The game's effects. The tuned ones keep to the C major pentatonic, so that any two sound well together.</summary>
public static class Sounds
{
    public static Sound MachineStart { get; } = Mix.Sound("machine_start", 0.3f, 0.16f, mix => mix
        .Notes(Bell, "A6 E6", 0, 0.06f, 0.1f, 0.5f).Note(Tick, 900, 0.14f, 0.08f));

    /// <summary>
    /// Two seconds at 120 Hz make 240 whole cycles; a frequency that is not a multiple of 0.5 would
    /// break the seam.
    /// </summary>
    public static Sound MachineLoop { get; } = Loop("machine_loop", 0.025f, 120);

    public static Sound MachineFinish { get; } = Mix.Sound("machine_finish", 0.3f, 0.2f, mix => mix
        .Note(Drum, 130, 0, 0.2f).Note(Drum, 170, 0.09f, 0.15f, 0.5f).Note(Tick, 1500, 0, 0.06f, 0.4f));

    /// <summary>
    /// The slide falls from 330 Hz to 0.3 of that, 99 Hz, over its 0.6 seconds. The "-" keeps its
    /// slot of 0.05 seconds, so the ticks stumble.
    /// </summary>
    public static Sound Broken { get; } = Mix.Sound("broken", 0.7f, 0.22f, mix => mix
        .Note(Slide(0.3f, 0.6f), 330, 0.08f, 0.6f).Notes(Tick, "C7 A6 - D7 G6", 0, 0.05f, 0.05f, 0.9f));

    public static Sound EngineLoop { get; } = Loop("engine_loop", 0.03f, 55);

    /// <summary>
    /// Notes last 0.08 seconds but start 0.045 apart, so they overlap into a trill.
    /// </summary>
    public static Sound PhoneRing { get; } = Mix.Sound("phone_ring", 0.5f, 0.08f, mix => mix
        .Notes(Bell, "E6 G6 E6 G6 E6 G6 E6 G6", 0, 0.045f, 0.08f));

    public static Sound Applause { get; } = Mix.Sound("applause", 2.2f, 0.16f, mix =>
    {
        // The fixed seed gives the same crowd on each run; adding or reordering draws changes the
        // claps that follow.
        var crowd = new Random(5);
        for (var clap = 0; clap < 150; clap++)
        {
            // Claps start within the first 2 seconds, which leaves room in the 2.2 for the last
            // one to end.
            var at = crowd.NextSingle() * 2;
            // The half sine swells the clapping from nothing at 0 to its fullest at 1 second and
            // back. The varied pitch also varies the noise, since Hiss picks its run by whole
            // frequency.
            mix.Note(Tick, crowd.Next(1100, 2800), at, 0.07f, MathF.Sin(at / 2 * MathF.PI) * crowd.NextSingle());
        }

        mix.Reverberate();
    });

    /// <summary>What a person says on being hired, as wordless cheer.</summary>
    public static IReadOnlyList<Sound> FemaleVoices { get; } =
        [Cheer("female_nice_1", 300, 1.3f), Cheer("female_nice_2", 340, 0.85f), Cheer("female_nice_3", 280, 1.5f)];

    /// <inheritdoc cref="FemaleVoices"/>
    public static IReadOnlyList<Sound> MaleVoices { get; } =
        [Cheer("male_nice_1", 150, 1.3f), Cheer("male_nice_2", 175, 0.85f), Cheer("male_nice_3", 130, 1.5f),
            Cheer("male_nice_4", 165, 1.12f)];

    /// <summary>Everything that code plays by name.</summary>
    public static IReadOnlyList<Sound> Named { get; } =
    [
        Mix.Sound("ui_button_click", 0.09f, 0.22f, mix => mix.Note(Bubble, 520, 0, 0.08f).Note(Tick, 2500, 0, 0.02f, 0.15f)),
        Mix.Sound("ui_bubble", 0.14f, 0.24f, mix => mix.Note(Bubble, 390, 0, 0.13f)),
        Mix.Sound("ui_toggle_on", 0.22f, 0.2f, mix => mix.Notes(Marimba, "G5 C6", 0, 0.05f, 0.15f)),
        Mix.Sound("ui_toggle_off", 0.22f, 0.2f, mix => mix.Notes(Marimba, "G5 C5", 0, 0.05f, 0.15f)),
        Mix.Sound("popup_appear", 0.18f, 0.14f, mix => mix.Note(Slide(1.7f, 0.16f), 330, 0, 0.16f)),
        Mix.Sound("popup_disappear", 0.18f, 0.11f, mix => mix.Note(Slide(0.6f, 0.16f), 520, 0, 0.16f)),
        Mix.Sound("ui_count_resource", 0.6f, 0.16f, mix => mix.Notes(Bell, "C6 D6 E6 G6 A6 G6 A6 C7", 0, 0.055f, 0.12f)),
        Mix.Sound("ui_win_resource", 0.9f, 0.3f, mix => mix.Notes(Bell, "G5 C6 E6 G6", 0, 0.06f, 0.6f).Reverberate()),
        Mix.Sound("ui_subzone_built", 0.4f, 0.26f, mix =>
            mix.Note(Drum, 150, 0, 0.12f, 0.6f).Notes(Marimba, "E5 A5", 0.02f, 0.07f, 0.3f)),
        Mix.Sound("ui_mainzone_start_build", 0.7f, 0.3f, mix => mix
            .Notes(Drum, "A3 A3 C4", 0, 0.17f, 0.2f).Notes(Tick, "A6 A6 C7", 0, 0.17f, 0.05f, 0.5f).Reverberate(0.12f)),
        Fanfare("ui_mainzone_finish_build", "G4 C5 E5", "C4 G4 E5 G5"),
        PowerUp("ui_energy_upgraded_1", "C5"),
        PowerUp("ui_energy_upgraded_2", "D5"),
        PowerUp("ui_energy_upgraded_3", "E5"),
        Till("cash_register_1", "C6 G6"),
        Till("cash_register_2", "D6 A6"),
        Till("cash_register_3", "E6 A6"),
        Till("cash_register_4", "G6 C7"),
        Mix.Sound("spotlight", 0.8f, 0.3f, mix => mix.Note(Drum, 70, 0, 0.4f).Note(Tick, 1200, 0, 0.1f, 0.7f).Reverberate(0.4f)),
        Fanfare("gacha_prize_0", "G4", "C5 E5"),
        Fanfare("gacha_prize_1", "E4 G4", "C5 E5 G5"),
        Fanfare("gacha_prize_2", "C4 E4 G4 A4", "C4 C5 E5 A5"),
        Fanfare("gacha_prize_3", "C4 E4 G4 C5 D5 E5", "C4 G4 E5 G5 C6"),
        Fanfare("event_prize", "C5 C5 C5", "A4 D5 G5"),
        Mix.Sound("bus_horn", 0.6f, 0.1f, mix => mix.Notes(Brass, "E4 G4", 0, 0, 0.14f).Notes(Brass, "E4 G4", 0.2f, 0, 0.3f)),
        .. FemaleVoices,
        .. MaleVoices,
    ];

    /// <summary>A show's signature tune, one of twenty-five, and always the same for a name.</summary>
    public static Sound Jingle(string showType) => Mix.Sound($"jingle_{showType.ToLowerInvariant()}", 1.9f, 0.24f, mix =>
    {
        (Timbre Lead, string Run, string Chord)[] tunes =
        [
            (Brass, "G4 - G4 G4 D5 -", "G3 D4 G4 D5"),
            (Marimba, "C5 E5 G5 E5 A5 G5", "C4 E5 G5 C6"),
            (Vibes, "E5 D5 C5 - A4 C5", "A3 E4 G4 D5"),
            (Flute, "G5 A5 G5 - E5 D5", "C4 G4 C5 E5"),
            (Guitar, "A4 C5 D5 E5 - G5", "A3 E4 C5 A5"),
        ];
        // Summing the lower-case letters makes the key repeatable between runs, which a string's
        // hash code is not. Names with the same letters in another order share a tune.
        var key = showType.ToLowerInvariant().Sum(letter => letter);
        // The remainder picks the melody and the quotient the instrument, so the two vary
        // independently. "ab" sums to 195: 195 % 5 = 0 takes the first melody, and 39 % 5 = 4 has
        // the guitar play it.
        var (melody, lead) = (tunes[key % tunes.Length], tunes[key / tunes.Length % tunes.Length].Lead);
        // Each run has six slots of 0.12 seconds, rests included, so the chord and drum land at
        // 0.72, just as it ends. A run of another length would need a new start here.
        mix.Notes(lead, melody.Run, 0, 0.12f, 0.22f).Notes(lead, melody.Chord, 0.72f, 0.015f, 0.9f, 0.55f)
            .Note(Drum, 80, 0.72f, 0.3f).Reverberate();
    });

    private static Sound Fanfare(string name, string run, string chord)
    {
        const float step = 0.1f;
        // The run's slot count sets when the chord falls: three notes put it at 0.3 seconds and
        // make the sound 1.4 long. The last bell ends 0.74 after the climax, leaving the rest for
        // the reverberation.
        var climax = run.Split(' ').Length * step;
        return Mix.Sound(name, climax + 1.1f, 0.32f, mix => mix
            .Notes(Brass, run, 0, step, step * 1.1f)
            .Notes(Brass, chord, climax, 0, 0.7f, 0.55f)
            .Notes(Bell, "G6 C7 E7", climax, 0.07f, 0.6f, 0.2f)
            .Reverberate());
    }

    /// <summary>
    /// Starting at a quarter of the note and sliding by a factor of 4 arrives on the note itself:
    /// for C5, about 131 Hz up to 523. The bell enters at 0.17 seconds, just before the slide ends.
    /// </summary>
    private static Sound PowerUp(string name, string note) => Mix.Sound(name, 0.55f, 0.24f, mix => mix
        .Note(Slide(4, 0.2f), Mix.Frequency(note) / 4, 0, 0.2f).Notes(Bell, note, 0.17f, 0, 0.35f));

    /// <summary>
    /// The second bell starts at 0.14 and ends at 0.69 seconds, barely inside the sound; a third
    /// would be cut off.
    /// </summary>
    private static Sound Till(string name, string bells) => Mix.Sound(name, 0.7f, 0.2f, mix => mix
        .Notes(Tick, "C7 G7", 0, 0.035f, 0.05f, 0.5f).Notes(Bell, bells, 0.07f, 0.07f, 0.55f));

    /// <summary>
    /// Two syllables with a gap of 0.02 seconds. A leap above 1 makes the second higher, as 300 Hz
    /// to 390, and one below 1 makes it lower, as 340 to 289.
    /// </summary>
    private static Sound Cheer(string name, float pitch, float leap) => Mix.Sound(name, 0.45f, 0.2f, mix => mix
        .Note(Vowel(400, 850, 0.6f), pitch, 0, 0.12f).Note(Vowel(720, 1350, -0.5f), pitch * leap, 0.14f, 0.26f));

    // Two seconds hold whole cycles of the hum, so that its end runs on into its start at an even level.
    private static Sound Loop(string name, float peak, float frequency) =>
        Mix.Sound(name, 2, peak, mix => mix.Hold(Hum, frequency), loops: true);
}
