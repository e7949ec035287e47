/*
 * Builds the set of a children's programme: lettered blocks, a rainbow backdrop, a puppet theatre,
 * a toy train and a ball pit. The grade drives counts as well as sizes, so a better look shows
 * more bands, blocks, puppets and wagons. Theatre and train split into a still part and a Moving
 * part with its own pivot, and the two have to agree on heights. Spectrum serves both rainbows,
 * and Block draws the toy blocks.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a children's programme.</summary>
public static class NurserySet
{
    /// <summary>
    /// Listed from the outside of a rainbow inwards. Both users draw grade * 2 bands, so grade 3
    /// needs all six entries; with fewer, the index would run out of range.
    /// </summary>
    private static readonly Color[] Spectrum = [Red, Orange, Gold, Green, Blue, Purple];

    /// <summary>
    /// The floor bands grow outwards, so Spectrum is read from its end: i = 0 is purple and
    /// innermost, and i = 5 is red. The extra block has index 4, an E, because the bottom row uses
    /// up to A to D. Its x of -0.25 * grade is the centre of the leftmost block, -0.75 at grade 3.
    /// </summary>
    public static Prop ToyBlocks { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .Row(look.Grade * 2, new(0, 0.035f, -0.3f), default, (band, i) => band
            .Ring(default, 0.55f + i * 0.19f, 0.74f + i * 0.19f, Spectrum[^(i + 1)]))
        .Disc(new(0, 0.035f, -0.3f), 0.56f, White, 24)
        .Across(look.Grade + 1, (look.Grade + 1) * 0.5f, default, (block, i) => block.Turn(i % 2 * 14 - 7).Block(i, look))
        .If(look.IsFine, m => m.At(new(-0.25f * look.Grade, 0.44f, 0), 12, block => block.Block(4, look)))
        .If(look.IsGrand, m => m.Row(3, new(0.8f, 0.44f, 0), default, (balloon, i) => balloon.Roll(-8 - i * 13)
            .Cylinder(default, 0.01f, 1.3f - i * 0.15f, White, 3)
            .Ball(new(0, 1.5f - i * 0.15f, 0), new Vector3(0.2f, 0.25f, 0.2f), Bright(i * 2), 7))),
        new Patch(2.1f, 0.55f))
    { Spots = [Spot.Work(0, -0.7f, 0, "present")] };

    /// <summary>
    /// Bands shrink inwards from a radius of 0.84, so Spectrum is read from its start and grade 1
    /// shows red and orange. Tilt and Turn stand the half rings upright, and the scale across keeps
    /// arcs, sun and clouds from looking stretched on the wide wall.
    /// </summary>
    public static Prop Rainbow { get; } = Equipment.Backdrop(6.6f, "Jelly Telly", (picture, look) => picture
        .Panel(new(0, 0.5f, 0), 1, 1, Water.Lighter(0.4f))
        .Row(look.Grade * 2, new(0, 0.08f, 0.01f), default, (band, i) => band.Scale(new Vector3(0.42f, 1, 1)).Tilt(90).Turn(180)
            .Ring(default, 0.76f - i * 0.08f, 0.84f - i * 0.08f, Spectrum[i], 14, 180))
        .Panel(new(0, 0.05f, 0.02f), 1, 0.1f, Leaf.Lighter(0.2f))
        .At(new(0.4f, 0.78f, 0.02f), sun => sun.Scale(new Vector3(0.34f, 1, 1)).Dot(default, 0.16f, Gold, 12))
        .Mirrored(side => side.Across(3, 0.17f, new(0.29f, 0.17f, 0.03f), (puff, i) => puff
            .Scale(new Vector3(0.4f, 1, 1)).Dot(new(0, i % 2 * 0.05f, 0), 0.12f, White, 8))));

    public static Prop PuppetTheatre { get; } = new(PropKind.ShowProp, (mesh, look) =>
    {
        // Only the fine and grand parts use the height, so 0 does no harm for a plain box.
        // Elsewhere height - 0.85 is what remains above the box, 1.05 at grade 2.
        var (width, height) = (look.Pick(0.9f, 1.4f, 1.8f), look.Pick(0, 1.9f, 2.2f));
        mesh.Box(default, new(width, 0.85f, 0.7f), look.IsPlain ? Plywood : White, Ink)
            .If(look.IsFine, m => m.Across(4, width, new(0, 0.42f, 0.36f), (stripe, _) => stripe
                .Panel(default, width / 8, 0.84f, Red))
                .Box(new(0, 0.85f, -0.32f), new(width, height - 0.85f, 0.06f), Navy)
                .Mirrored(side => side.TaperedBox(new(width / 2 - 0.12f, 0.85f, 0.28f), new(0.14f, height - 0.85f, 0.1f),
                    new(0.4f, 0.1f), Red))
                .Cutout(new(0, height, 0.28f), [new(-width / 2 - 0.1f, 0), new(width / 2 + 0.1f, 0), new(0, 0.5f)], 0.14f,
                    look.IsGrand ? Gold : look.Accent))
            .If(look.IsGrand, m => m.Bulbs(7, width, new(0, height + 0.08f, 0.36f))
                .Star(new(0, height + 0.68f, 0.28f), 0.22f, Gold));
    }, new Patch(2, 0.75f))
    {
        // The pivot at 0.6 lies below the box top of 0.85, so the puppets' lower ends are hidden
        // and their heads show above it.
        Moving = new(Motions.Hop, _ => new(0, 0.6f, 0.1f), (cast, look) => cast
            .Across(look.Grade, look.Grade * 0.42f, default, (puppet, i) => puppet
            .Cylinder(default, 0.1f, 0.55f, Bright(i * 2 + 1), 6).Ball(new(0, 0.62f, 0.04f), 0.17f, Bright(i * 2 + 1), 6)
            .Mirrored(eye => eye.Dot(new(0.07f, 0.7f, 0.2f), 0.055f, White, 6).Dot(new(0.07f, 0.7f, 0.21f), 0.025f, Ink, 5)))),
    };

    /// <summary>
    /// The Move after the base lifts the rest of the chain onto its top. The fir tests for grade 2
    /// exactly, because IsFine would also put it inside the grand castle.
    /// </summary>
    public static Prop ToyTrain { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .Cylinder(default, 1, look.Grade * 0.08f, look.Body, 14, Leaf.Lighter(0.3f)).Move(0, look.Grade * 0.08f, 0)
        .Ring(new(0, 0.01f, 0), 0.62f, 0.86f, Wood, 14)
        .If(look.Grade == 2, m => m.Scale(0.45f).Fir(Leaf))
        .If(look.IsGrand, m => m.Cylinder(default, 0.3f, 1, White, 8).Cone(new(0, 1, 0), 0.42f, 0.7f, Pink)
            .Star(new(0, 1.82f, 0), 0.16f, Gold)
            .Mirrored(side => side.Cylinder(new(0.34f, 0, 0.1f), 0.15f, 0.6f, White, 6)
                .Cone(new(0.34f, 0.6f, 0.1f), 0.2f, 0.4f, Blue, sides: 6))),
        new Patch(2, 2))
    {
        // The pivot repeats the base height so that the wheels' level follows it. Wagons run at
        // 0.74, the middle of the track ring from 0.62 to 0.86. At that radius 36 degrees is about
        // 0.46 of track, enough for a wagon 0.38 long.
        Moving = new(Motions.Revolve, look => new(0, look.Grade * 0.08f, 0), (train, look) => train
            .Row(look.Grade * 2, default, default, (wagon, i) => wagon.Turn(-i * 36).Move(0, 0.03f, 0.74f)
                .Box(default, new(0.38f, 0.2f, 0.22f), Bright(i), i == 0 ? null : White)
                .If(i == 0, m => m.Box(new(-0.1f, 0.2f, 0), new(0.18f, 0.17f, 0.24f), Red, Ink)
                    .Cylinder(new(0.1f, 0.2f, 0), 0.05f, 0.18f, Ink, 5)))),
    };

    public static Prop BallPit { get; } = new(PropKind.ShowProp, (mesh, look) =>
    {
        var (radius, height) = (look.Pick(0.5f, 0.75f, 0.85f), look.Pick(0.22f, 0.36f, 0.42f));
        // Balls are spread by the golden angle, and the square root keeps them equally dense from
        // centre to rim. The 0.16 leaves room for a ball of 0.14: at grade 1 the last one lies at
        // 0.34 * sqrt(5.5 / 6), about 0.33, well inside 0.5. Both Picks of 6, 14 and 20 must stay
        // equal.
        mesh.Cylinder(default, radius, height, look.IsGrand ? Gold : look.Cloth, 12, White)
            .Row(look.Pick(6, 14, 20), new(0, height, 0), default, (ball, i) => ball.Turn(i * 137.5f)
                .Dome(new(0, 0, (radius - 0.16f) * MathF.Sqrt((i + 0.5f) / look.Pick(6, 14, 20))), new(0.14f), Bright(i), 5))
            .If(look.IsGrand, m => m.Wedge(new(0, height, -0.3f), new(0.45f, 0.8f, 0.7f), Teal)
                .Box(new(0, 0, -0.75f), new(0.55f, 1.25f, 0.25f), Purple, Gold));
    }, new Patch(1.75f, 1.75f));

    /// <summary>
    /// The cast turns the sum back into a character, so index 0 prints A and 4 prints E; without it
    /// the number would be printed. Indexes above 25 run past Z. The letter lies 0.005 in front of
    /// the face.
    /// </summary>
    private static MeshBuilder Block(this MeshBuilder mesh, int index, PropLook look) => mesh
        .Box(default, new(0.44f), look.IsPlain ? Plywood : Bright(index), White)
        .Lettering(new(0, 0.22f, 0.225f), $"{(char)('A' + index)}", 0.26f, look.IsPlain ? Bright(index * 3) : White);
}
