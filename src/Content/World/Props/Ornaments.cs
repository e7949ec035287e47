/*
 * Builds scenery for indoors and out, from potted plants and benches to a fountain and an
 * underground entrance. Scenery wraps a drawing function into a Prop with one centred patch and
 * hands it only the accent colour, so the grade cannot alter these pieces. The subway calls the
 * Prop constructor itself because it needs three patches, and the rug and carpet do so because
 * they have none and leave the floor free. The methods that take a size or a name build a new Prop
 * on each call.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>Scenery that people walk round, indoors and out. It has one look, and takes the accent that it is given.</summary>
public static class Ornaments
{
    public static Prop Plant { get; } = Scenery(0.55f, 0.55f, (mesh, _) => mesh.Cone(default, 0.2f, 0.42f, Clay, 0.28f, 7)
        .Ball(new(0, 0.72f, 0), 0.38f, Leaf, 6).Ball(new(0.04f, 1.08f, 0), 0.25f, Leaf.Lighter(0.15f), 6));

    /// <summary>
    /// The steel bands are 0.02 wider and deeper than their cases, so they stand out by 0.01 on
    /// each side. The upper case is drawn in a frame of its own, at 0.5 and turned by 12 degrees,
    /// so its parts turn together.
    /// </summary>
    public static Prop FlightCases { get; } = Scenery(1, 0.7f, (mesh, accent) => mesh
        .Box(default, new(1, 0.5f, 0.65f), Charcoal).Box(new(0, 0.3f, 0), new(1.02f, 0.05f, 0.67f), Steel)
        .At(new(-0.1f, 0.5f, 0), 12, top => top
            .Box(default, new(0.6f, 0.35f, 0.45f), accent).Box(new(0, 0.2f, 0), new(0.62f, 0.04f, 0.47f), Steel)));

    /// <summary>
    /// The reels lie at z 0.26, just in front of the cabinet's face at 0.25, and Mirrored supplies
    /// the second one.
    /// </summary>
    public static Prop TapeStand { get; } = Scenery(0.55f, 0.5f, (mesh, _) => mesh
        .Box(default, new(0.55f, 0.7f, 0.5f), Charcoal, Grey)
        .Mirrored(reel => reel.Dot(new(0.13f, 0.45f, 0.26f), 0.1f, Steel, 8)).Screen(new(0, 0.2f, 0.26f), 0.3f, 0.05f, Red));

    /// <summary>
    /// The puddle is off centre and reaches beyond the patch, so people can walk over part of it.
    /// </summary>
    public static Prop WetFloor { get; } = Scenery(0.4f, 0.4f, (mesh, _) => mesh.Disc(new(0.25f, 0.035f, 0.2f), 0.45f, Mirror, 9)
        .TaperedBox(default, new(0.36f, 0.6f, 0.34f), new(0.28f, 0.04f), Gold));

    public static Prop Tree { get; } = Scenery(0.5f, 0.5f, (mesh, accent) => mesh
        .Floor(new(0, 0.012f, 0), 0.9f, 0.9f, Wood.Darker(0.15f)).Tree(accent));

    public static Prop StreetLamp { get; } = Scenery(0.25f, 0.25f, (mesh, _) => mesh.StreetLamp());

    /// <summary>
    /// Couch expects a full look, so one is made with the grade fixed at 1 and the accent passed
    /// on.
    /// </summary>
    public static Prop Bench { get; } = Scenery(1.6f, 0.6f, (mesh, accent) => mesh.Couch(1.8f, new PropLook(1, accent)));

    /// <summary>
    /// Flowers alternate between 0.1 behind and 0.1 in front of the middle line. Their colours
    /// repeat in threes: white, Bright(4), Bright(7).
    /// </summary>
    public static Prop FlowerBed { get; } = Scenery(2.4f, 0.7f, (mesh, _) => mesh.Box(default, new(2.4f, 0.28f, 0.7f), Plaster)
        .BevelledBox(new(0, 0.28f, 0), new(2.2f, 0.22f, 0.55f), 0.1f, Leaf)
        .Across(7, 2, new(0, 0.5f, 0), (flower, i) => flower
            .Dome(new(0, 0, i % 2 * 0.2f - 0.1f), new(0.11f), i % 3 == 0 ? White : Bright(i % 3 * 3 + 1), 4)));

    /// <summary>
    /// Heights build on each other: the basin ends at 0.36 with its water at 0.37, and the bowl's
    /// rim is at 0.36 + 0.75 = 1.11 with its water at 1.12. Lathe points are a radius and a height,
    /// and the jet closes at radius 0. Lit comes before the bowl so that the basin's glow does not
    /// carry over to the stone.
    /// </summary>
    public static Prop Fountain { get; } = Scenery(2.6f, 2.6f, (mesh, _) => mesh.Cylinder(default, 1.35f, 0.36f, White, 14)
        .GlowingAtNight(Water).Disc(new(0, 0.37f, 0), 1.15f, Water, 14).Lit()
        .Lathe(new(0, 0.36f, 0), [new(0.25f, 0), new(0.14f, 0.5f), new(0.65f, 0.75f)], White)
        .GlowingAtNight(Mirror).Disc(new(0, 1.12f, 0), 0.55f, Water, 10)
        .Lathe(new(0, 1.1f, 0), [new(0.06f, 0), new(0.1f, 0.5f), new(0.26f, 0.62f), new(0, 0.8f)], Mirror, 6));

    /// <summary>
    /// The bench inside is fixed at grade 1. The name board's front face is at 0.34, so the
    /// lettering at 0.35 just clears it.
    /// </summary>
    public static Prop BusShelter { get; } = Scenery(3, 0.9f, (mesh, accent) => mesh.Couch(2.4f, new PropLook(1, accent))
        .Mirrored(side => side.Box(new(1.4f, 0, -0.4f), new(0.08f, 2, 0.08f), Charcoal))
        .Box(new(0, 2, -0.1f), new(3.1f, 0.1f, 1), accent).Box(new(0, 0.85f, -0.42f), new(2.7f, 1, 0.04f), Mirror)
        .Screen(new(-0.85f, 1.3f, -0.39f), 0.7f, 0.8f, Gold).Box(new(0, 2.1f, 0.3f), new(1.1f, 0.42f, 0.08f), Navy)
        .Neon(new(0, 2.31f, 0.35f), "Bus", 0.24f, White));

    /// <summary>Stairs from the underground, open to +X. Staff come out of it, so it blocks only its railings.</summary>
    public static Prop Subway { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Across(6, 2.4f, new(0, 0.015f, 0), (step, i) => step.Floor(default, 0.4f, 1.3f, Color.Lerp(Ink, Steel, i / 6f)))
        .Row(2, new(0, 0, -0.72f), new(0, 0, 1.44f), (rail, _) => rail.Box(default, new(2.5f, 0.65f, 0.14f), look.Accent, White))
        .Box(new(-1.25f, 0, 0), new(0.14f, 0.66f, 1.58f), look.Accent, White)
        .Cylinder(new(1.2f, 0, -0.72f), 0.04f, 1.8f, Charcoal, 5)
        .Box(new(1.2f, 1.7f, -0.72f), new(0.6f, 0.6f, 0.12f), look.Accent)
        .Row(2, new(1.2f, 2, -0.72f), default, (face, side) => face.Turn(side * 180).Neon(new(0, 0, 0.07f), "M", 0.36f, White)),
        new Patch(2.5f, 0.14f, 0, -0.72f), new Patch(2.5f, 0.14f, 0, 0.72f), new Patch(0.14f, 1.3f, -1.25f));

    public static Prop Plinth { get; } = Scenery(1.1f, 1.1f, (mesh, _) => mesh.Box(default, new(1.1f, 0.2f, 1.1f), Plaster)
        .Box(new(0, 0.2f, 0), new(0.8f, 0.5f, 0.8f), White).Panel(new(0, 0.45f, 0.41f), 0.45f, 0.2f, Gold));

    /// <summary>
    /// No patch is given, so people can walk across. The ring lies 0.01 above the disc, and its
    /// radii are fractions of the rug's, so it stays inside at any size.
    /// </summary>
    public static Prop Rug(float radius) => new(PropKind.Furniture, (mesh, look) => mesh
        .Disc(new(0, 0.03f, 0), radius, look.Accent.Lighter(0.45f), 24)
        .Ring(new(0, 0.04f, 0), radius * 0.72f, radius * 0.84f, White));

    /// <summary>
    /// The accent strip lies over the gold one and is 0.2 narrower, which leaves a gold border of
    /// 0.1 along both sides but none at the ends. The width has to be more than 0.2.
    /// </summary>
    public static Prop Carpet(float width, float length) => new(PropKind.Furniture, (mesh, look) => mesh.Indoors()
        .Floor(new(0, 0.04f, 0), width, length, Gold).Floor(new(0, 0.05f, 0), width - 0.2f, length, look.Accent));

    /// <summary>The station's name in lights, on a low wall.</summary>
    public static Prop NameSign(string name) => Scenery(name.Length * 0.48f + 0.6f, 0.4f, (mesh, accent) => mesh
        .BevelledBox(default, new(name.Length * 0.48f + 0.6f, 1.05f, 0.4f), 0.08f, accent, White)
        .Neon(new(0, 0.6f, 0.21f), name, 0.46f, White).Bulbs(name.Length * 2, name.Length * 0.48f, new(0, 0.2f, 0.21f)));

    /// <summary>
    /// The drawing is not checked against the patch, so a new piece must give a width and depth
    /// that suit what it draws. The patch is centred on the origin.
    /// </summary>
    private static Prop Scenery(float width, float depth, Action<MeshBuilder, Color> draw) =>
        new(PropKind.Furniture, (mesh, look) => draw(mesh, look.Accent), new Patch(width, depth));
}
