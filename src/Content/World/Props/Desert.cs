/*
 * Supplies a desert resort in two forms: static props that stand on a patch, and extension methods
 * that draw plants, rocks and buildings straight into a MeshBuilder. The methods return the
 * builder, so they chain, and they use one another: the potted cactus and the scrub call Cactus,
 * while the loungers and the villa call Parasol. Moves, turns and scales affect what is drawn
 * after them, so their order matters throughout.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The plants, rocks and hotels of a desert resort.</summary>
public static class Desert
{
    private static readonly Color Succulent = Color.Hex(0x4fa86b);
    private static readonly Color Sandstone = Color.Hex(0xd9774e);
    private static readonly Color Glass = Color.Hex(0x58b7d6);

    /// <summary>
    /// The look is ignored, so every grade gives the same tree.
    /// </summary>
    public static Prop PalmTree { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Cylinder(default, 0.36f, 0.14f, White, 8, Sand).Palm(), new Patch(0.6f, 0.6f));

    /// <summary>
    /// Move and Scale come first so that they shrink the cactus and not the pot. Its foot ends up
    /// near 0.24, hidden below the pot's rim at 0.35.
    /// </summary>
    public static Prop PottedCactus { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Cone(default, 0.2f, 0.35f, Teal, 0.27f, 6).Move(0, 0.3f, 0).Scale(0.45f).Cactus(), new Patch(0.55f, 0.55f));

    /// <summary>
    /// The layers rise by small steps so that none hides another: rim at 0.16, water at 0.18 and
    /// ripples at 0.19. Only the water and ripples are drawn between GlowingAtNight and Lit; keep
    /// the fountain after Lit, or it would take the glow as well.
    /// </summary>
    public static Prop Pool { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Tiers(default, 0.2f, White, new(8, 0, 6.4f), new(8, 0.16f, 6.4f)).GlowingAtNight(Teal)
        .Tiers(default, 0.2f, Water, new(7.3f, 0, 5.7f), new(7.3f, 0.18f, 5.7f))
        .Row(3, new(0, 0.19f, 0), default, (ripple, i) => ripple.Ring(default, 1.2f + i * 0.6f, 1.28f + i * 0.6f, Mirror, 20))
        .Lit()
        .Lathe(new(0, 0.18f, 0), [new(0.8f, 0), new(0.25f, 0.4f), new(0.2f, 0.9f), new(0.6f, 1.1f)], White, 8)
        .Box(new(-3.2f, 0.16f, 0), new(1.5f, 0.16f, 0.5f), Orange),
        new Patch(8, 6.4f))
    {
        // Turning before moving spreads the three floats round the axis, 120 degrees apart and 2.1
        // out. Their outer edge is at 2.1 + 0.45 = 2.55, inside the water's shorter half of 2.85.
        Moving = new(Motions.Revolve, _ => new(0, 0.2f, 0), (mesh, _) => mesh
            .Glow(star => star.Star(new(0, 1.85f, 0), 0.75f, Gold))
            .Row(3, default, default, (ring, i) => ring.Turn(i * 120).Move(0, 0, 2.1f)
                .Lathe(default, [new(0.42f, 0), new(0.45f, 0.1f), new(0.33f, 0.18f), new(0.2f, 0.02f)], Bright(i * 4), 8)))
        { NeverRests = true },
    };

    /// <summary>Two of them, under a parasol.</summary>
    public static Prop Loungers { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Mirrored(side => side.Box(new(0.55f, 0, 0.2f), new(0.6f, 0.25f, 1.1f), White, look.Accent)
            .Wedge(new(0.55f, 0, -0.55f), new(0.6f, 0.65f, 0.5f), look.Accent))
        .Parasol(new(0, 0, -0.5f), look.Accent),
        new Patch(1.7f, 1.6f));

    /// <summary>
    /// Buildings and plants start at y = -0.14 rather than at 0, before any scaling. In Hotel a
    /// storey is 1.5 high, 0.95 of glass under 0.55 of stucco, and the pier count is rounded down,
    /// so a width of 10 gets 6. Its roof sign takes 0.72 a letter plus 0.7, whatever the width:
    /// five letters need 4.3.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        // The two arms point opposite ways, as the second is turned 180 degrees further, and it
        // sits 0.35 higher.
        public MeshBuilder Cactus() => mesh.Cone(new(0, -0.14f, 0), 0.27f, 2.1f, Succulent, 0.2f, 5)
            .Row(2, default, default, (arm, i) => arm
                .Turn(30 + i * 180).Box(new(0.35f, 0.6f + i * 0.35f, 0), new(0.6f, 0.24f, 0.24f), Succulent)
                .Box(new(0.58f, 0.6f + i * 0.35f, 0), new(0.26f, 0.8f, 0.26f), Succulent, Pink));

        /// <summary>Cacti, boulders and dunes, strewn over a patch.</summary>
        public MeshBuilder Scrub(Patch patch, int count) => mesh.Row(count, default, default, (thing, i) =>
        {
            // The results are dropped because these calls change the builder itself. Place, turn
            // and size follow from the index alone.
            thing.Move(patch.Scatter(i)).Turn(i * 37).Scale(0.8f + Joinery.Scatter(i) * 0.7f);
            // A switch expression has to yield a value, so it is discarded; what counts is the
            // drawing. Of every four things two are cacti, at remainders 0 and 2, one is a boulder
            // and one a dune.
            _ = (i % 4) switch
            {
                1 => thing.Dome(new(0, -0.14f, 0), new(0.8f, 0.7f, 0.55f), Sandstone, 5),
                3 => thing.Darkening(0).Dome(new(0, -0.2f, 0), new(2.2f, 0.4f, 1.2f), Color.Hex(0xf3cb8c), 8),
                _ => thing.Cactus(),
            };
        });

        // The foot ends at 0.3 of the height, where the first of three strata begins, each 0.23
        // high, so the top is at 0.99. Each stratum starts slightly narrower than the one below
        // ends, 0.93 of the radius on 0.95, which leaves a ledge.
        public MeshBuilder Mesa(float radius, float height) => mesh
            .Cone(new(0, -0.14f, 0), radius * 1.45f, height * 0.3f + 0.14f, Sandstone.Lighter(0.25f), radius * 1.05f, 7)
            .Row(3, new(0, height * 0.3f, 0), new(0, height * 0.23f, 0), (stratum, i) => stratum.Turn(i * 12)
                .Cone(default, radius * (1 - i * 0.07f), height * 0.23f, Sandstone.Darker(i % 2 * 0.14f),
                    radius * (0.95f - i * 0.07f), 7));

        // The coloured cone narrows to 0.5 at y = 1.77, and the white cap starts there with the
        // same radius, so they join without a gap.
        public MeshBuilder Parasol(Vector3 foot, Color color) => mesh.At(foot, m => m.Cylinder(default, 0.03f, 1.7f, White, 4)
            .Cone(new(0, 1.55f, 0), 0.95f, 0.22f, color, 0.5f).Cone(new(0, 1.77f, 0), 0.5f, 0.24f, White));

        /// <summary>Bands of glass and stucco, with its name in lights on the roof.</summary>
        public MeshBuilder Hotel(float width, int storeys, Color walls, string name, Color lights) => mesh
            .Box(new(0, -0.14f, 0), new(width, 0.3f, 6), walls)
            .Row(storeys, default, new(0, 1.5f, 0), (storey, y) => storey
                .BevelledBox(new(0, 0.95f, 0), new(width, 0.55f, 6), 0.1f, walls)
                .Across((int)(width / 1.6f), width - 0.4f, new(0, 0, 2.8f), (pier, _) => pier
                    .Box(default, new(0.14f, 0.95f, 0.14f), White))
                .GlowingAtNight(y % 3 == 1 ? lights.Darker(0.2f) : Lamp.Darker(0.15f))
                .Box(default, new(width - 0.5f, 0.95f, 5.5f), Glass))
            .At(new(0, storeys * 1.5f, 0), roof => roof.Floor(new(0, 0.02f, -0.5f), width - 2.4f, 3, Water)
                .Box(new(0, 0, 2.4f), new(name.Length * 0.72f + 0.7f, 1.3f, 0.2f), Ink, Gold)
                .Neon(new(0, 0.7f, 2.51f), name, 0.7f, lights));

        /// <summary>A flat-roofed holiday home with its pool: low enough to stand between the camera and the studio.</summary>
        public MeshBuilder Villa(Color walls, int seed) => mesh.Box(new(-0.8f, -0.14f, 0), new(4, 2.1f, 3.6f), walls, White)
            .Floor(new(-0.8f, 1.97f, 0), 3.6f, 3.2f, walls.Darker(0.12f)).Dome(new(-1.4f, 1.96f, -0.3f), new(0.9f), Teal)
            .At(default, m => m.GlowingAtNight(Lamp).Panel(new(-0.8f, 0.95f, 1.81f), 2.8f, 1, Glass)
                .GlowingAtNight(Teal).Floor(new(2.7f, -0.08f, 0.4f), 2, 3, Water))
            .Floor(new(2.7f, -0.1f, 0.2f), 2.8f, 4.4f, White).Parasol(new(2.4f, -0.1f, -1.7f), Bright(seed));
    }
}
