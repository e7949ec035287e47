/*
 * Holds the scores of the playlist as text and turns them into playable sounds. Each Song carries
 * a verse, a bridge, a tempo and its instruments, and Song.ToSound lays these out in a fixed form
 * of six sections. The text is parsed only while a piece is being composed, so a mistyped note
 * shows up then and not when the list is built.
 */
using Brantol.Engine.Audio;
using static Brantol.Kes.Content.Audio.Timbres;

namespace Brantol.Kes.Content.Audio;

/// <summary>The playlist: about two minutes a piece, each with its own key, pace and band.</summary>
public static class Music
{
    /// <summary>
    /// Each section needs eight bars, since Song starts the next one 32 beats later whatever the
    /// text holds. The beats of a tune bar must add up to 4: bar lines are dropped in parsing, so a
    /// short bar pulls every later note of the section forward. At 96 beats a minute, 6 sections of
    /// 32 beats last 120 seconds, plus a tail of 3.
    /// </summary>
    public static IReadOnlyList<Song> Songs { get; } =
    [
        new(
            "Morning Call",
            96,
            new("C2 E4 G4 B4 | A2 E4 G4 C5 | D2 F4 A4 C5 | G2 F4 B4 D5 | E2 D4 G4 B4 | A2 E4 G4 C5 | D2 F4 A4 C5 | C2 E4 G4 D5",
                "E5:1.5 G5:.5 B5 G5 | A5:2 -:1 E5 | F5:1.5 A5:.5 C6 A5 | G5:3 - | B5:1.5 G5:.5 E5 D5 | E5 G5 A5:2 | F5 E5 D5:1.5 G5:.5 | C5:3 -"),
            new("F2 E4 A4 C5 | E2 D4 G4 B4 | D2 F4 A4 C5 | A2 E4 G4 C5 | F2 E4 A4 C5 | E2 D4 G4 B4 | D2 F4 A4 C5 | G2 F4 B4 D5",
                "- C6 A5:.5 G5:.5 A5 | G5:2 E5:2 | - A5 F5:.5 E5:.5 D5 | E5:3 - | - C6 A5:.5 C6:.5 E6 | D6:2 B5:2 | C6 A5 F5 A5 | G5:2 -:2"))
        {
            // Comping beats must ascend, because each chord lasts until the next strike or the
            // bar's end: here 1.5 beats, then 2.5.
            Lead = Vibes, SecondLead = Flute, Chords = ElectricPiano, Comping = [0, 1.5f],
        },
        new(
            "Green Room",
            108,
            new("F2 A3 C4 E4 | G2 Bb3 D4 F4 | A2 C4 E4 G4 | Bb2 A3 D4 F4 | F2 A3 C4 E4 | D2 A3 C4 F4 | C2 Bb3 E4 G4 | F2 A3 D4 G4",
                "A5:1.5 G5:.5 F5:.5 C5:1.5 | - D5:.5 F5:1.5 G5 | E5:1.5 G5:.5 A5:2 | F5:3 - | C6:1.5 A5:.5 G5:.5 A5:1.5 | - F5:.5 D5:1.5 F5 | G5:1.5 E5:.5 D5 E5 | F5:3 -"),
            new("Bb2 A3 D4 F4 | C2 Bb3 E4 G4 | A2 C4 E4 G4 | D2 A3 C4 F4 | G2 Bb3 D4 F4 | A2 C4 E4 G4 | Bb2 A3 D4 F4 | C2 Bb3 E4 G4",
                "D6:2 C6:.5 A5:1.5 | G5:3 - | C6:2 A5:.5 G5:1.5 | F5:3 - | Bb5:1.5 A5:.5 G5 D5 | E5:1.5 G5:.5 C6:2 | A5 F5 D5 F5 | G5:2 -:2"))
        {
            Lead = Flute, SecondLead = Marimba, Chords = Guitar, Comping = [0, 1, 2.5f, 3.5f],
        },
        new(
            "Test Card",
            88,
            new("G2 B3 D4 F#4 | E2 B3 D4 G4 | C2 B3 E4 G4 | D2 A3 C4 F#4 | B2 A3 D4 F#4 | E2 B3 D4 G4 | A2 C4 E4 G4 | G2 B3 E4 A4",
                "D5:.5 E5:.5 G5 B5:2 | - G5:.5 E5:.5 B4:2 | E5:.5 G5:.5 A5 B5 G5 | A5:3 - | F#5:.5 A5:.5 B5 D6:2 | - B5:.5 G5:.5 E5:2 | C6 B5:.5 A5:.5 E5 A5 | G5:3 -"),
            new("C2 B3 E4 G4 | C2 A3 E4 G4 | B2 A3 D4 F#4 | E2 B3 D4 G4 | A2 C4 E4 G4 | B2 A3 D4 F#4 | C2 B3 E4 G4 | D2 A3 C4 F#4",
                "-:2 E5:.5 G5:.5 B5 | A5:3 - | -:2 D5:.5 F#5:.5 A5 | G5:3 - | A5 C6 B5:.5 A5:.5 G5 | F#5:2 D5:2 | E5 G5 B5 G5 | A5:2 -:2"))
        {
            Lead = Marimba, SecondLead = Vibes, Chords = ElectricPiano, Comping = [0, 2.5f], Swing = 0.14f,
        },
        new(
            "Closedown",
            76,
            new("A2 C4 E4 G4 | F2 A3 C4 E4 | C2 B3 E4 G4 | G2 B3 D4 A4 | A2 C4 E4 G4 | F2 A3 C4 G4 | D2 C4 F4 A4 | A2 B3 C4 E4",
                "E5:3 D5 | C5:2 A4:2 | G4 C5 E5 G5 | D5:3 - | E5:2 A5 G5 | G5:1.5 F5:.5 C5:2 | D5 F5 E5 D5 | A4:3 -"),
            new("D2 C4 F4 A4 | G2 B3 D4 F4 | C2 B3 E4 G4 | F2 A3 C4 E4 | D2 C4 F4 A4 | E2 B3 D4 G4 | F2 A3 C4 E4 | E2 B3 D4 G4",
                "A5:3 F5 | G5:2 D5:2 | G5:3 E5 | A5:3 - | C6:2 A5 F5 | G5:2 B5:2 | A5 G5 E5 C5 | B4:2 -:2"))
        {
            Lead = Guitar, SecondLead = Flute, Chords = Vibes, Comping = [0],
        },
    ];

    /// <summary>
    /// Must stay below Songs, as static initialisers run in textual order and this one reads that
    /// list.
    /// </summary>
    public static IReadOnlyList<Sound> Playlist { get; } = [.. Songs.Select(song => song.ToSound())];
}
