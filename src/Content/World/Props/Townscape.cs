/*
 * Adds drawing methods to the mesh builder for what lies outside a studio, from flat ground to
 * whole buildings. The flat parts are stacked by small steps in height below the studio's floor at
 * 0, and things that stand on the ground start at -0.14 to meet it. Block and House share Windows,
 * and Block adds ShopFront when it has a shop name. Variety comes from the index or seed passed
 * in, not from any state kept here. The roof of House is rolled by 35.4 degrees to follow its
 * gable, which rises 1.35 over 1.9.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The ground, streets and buildings round a studio.</summary>
public static class Townscape
{
    /// <summary>
    /// Block uses this for the height of its walls and Windows for the step between rows, so the
    /// two stay in line.
    /// </summary>
    private const float Storey = 2;

    /// <summary>
    /// Crossing uses it as well as Tarmac, so that its patch blends into the road.
    /// </summary>
    private static readonly Color Asphalt = Color.Hex(0x5a5f78);
    /// <summary>
    /// Also the colour of the street lamp's pool of light, which would show by day on paving of
    /// another colour.
    /// </summary>
    private static readonly Color Paving = Color.Hex(0xdad4cc);
    private static readonly Color Glass = Color.Hex(0x7d9fd0);

    extension(MeshBuilder mesh)
    {
        // Keeps X and Z of the patch's centre and replaces only the height. The layers must stay
        // in order: ground at -0.14, tarmac at -0.1, road lines at -0.08, the crossing's own
        // tarmac at -0.07 to cover those lines, and its stripes at -0.05.
        public MeshBuilder Ground(Patch patch, Color color, float height = -0.14f) =>
            mesh.Floor(patch.Center with { Y = height }, patch.Width, patch.Depth, color);

        /// <summary>A slab with a kerb, level with the studio's floor.</summary>
        public MeshBuilder Pavement(Patch patch, Color? color = null) =>
            mesh.Box(patch.Center with { Y = -0.14f }, new(patch.Width, 0.14f, patch.Depth), Steel, color ?? Paving);

        public MeshBuilder Tarmac(Patch patch) => mesh.Ground(patch, Asphalt, -0.1f);

        /// <summary>Tarmac with a broken line along its length.</summary>
        public MeshBuilder Road(Patch patch)
        {
            // The line follows the longer side, with a dash for each full 4 units: a road 30 long
            // gets 7, and one under 4 gets none. A square patch is treated as running along Z.
            var length = MathF.Max(patch.Width, patch.Depth);
            return mesh.Tarmac(patch).At(patch.Center with { Y = -0.08f }, patch.Width > patch.Depth ? 0 : 90, line => line
                .Across((int)(length / 4), length, default, (dash, _) => dash.Floor(default, 1.7f, 0.18f, Plaster)));
        }

        /// <summary>Stripes across a road that runs along X.</summary>
        public MeshBuilder Crossing(float roadWidth) => mesh
            .Floor(new(0, -0.07f, 0), 4.4f, roadWidth, Asphalt).At(default, 90, m => m
            .Across((int)(roadWidth / 0.85f), roadWidth, new(0, -0.05f, 0), (stripe, _) => stripe
                .Floor(default, 0.45f, 2.6f, White)));

        public MeshBuilder Tree(Color leaves) => mesh.Cylinder(new(0, -0.14f, 0), 0.13f, 1.2f, Wood.Darker(0.2f), 5)
            .Ball(new(0, 1.5f, 0), 0.75f, leaves, 7).Ball(new(0.15f, 2.08f, 0.1f), 0.48f, leaves.Lighter(0.14f), 6);

        // The tiers are 1.2 high but only 0.65 apart, so they overlap and hide the trunk's end.
        // Their radii shrink from 0.95 to 0.73 and 0.51.
        public MeshBuilder Fir(Color needles) => mesh.Cylinder(new(0, -0.14f, 0), 0.13f, 0.7f, Wood.Darker(0.2f), 4)
            .Row(3, new(0, 0.5f, 0), new(0, 0.65f, 0), (tier, i) => tier
                .Cone(default, 0.95f - i * 0.22f, 1.2f, needles.Lighter(i * 0.06f), sides: 7));

        /// <summary>Trees of all sizes, strewn over a patch.</summary>
        public MeshBuilder Grove(Patch patch, int count, params Color[] leaves) => mesh.Row(count, default, default, (tree, i) =>
        {
            // Move comes first so that the turn and scale act on the tree and not on its distance
            // from the origin. Each fourth tree is a fir, which ignores the given colours; the
            // others pick by remainder, so at least one colour is needed.
            tree.Move(patch.Scatter(i)).Turn(i * 50).Scale(1.05f + Joinery.Scatter(i) * 0.65f);
            if (i % 4 == 3) tree.Fir(Leaf.Darker(0.2f));
            else tree.Tree(leaves[i % leaves.Length]);
        });

        // Its pool of light is paving like the rest by day.
        public MeshBuilder StreetLamp() => mesh
            .Cone(default, 0.14f, 0.4f, Charcoal, 0.05f, 5).Cylinder(default, 0.045f, 2.3f, Charcoal, 4)
            .Cone(new(0, 2.66f, 0), 0.26f, 0.16f, Charcoal, sides: 4)
            .At(default, m => m.GlowingAtNight(Lamp).Cone(new(0, 2.3f, 0), 0.12f, 0.36f, White, 0.21f, 4))
            .At(default, m => m.GlowingAtNight(Color.Hex(0x6c6b8c)).Ring(new(0, 0.006f, 0), 0.55f, 0.9f, Paving, 12)
                .GlowingAtNight(Color.Hex(0xa09590)).Ring(new(0, 0.006f, 0), 0, 0.55f, Paving, 12));

        /// <summary>A block of flats with a flat roof, and a shop below if it is given a name.</summary>
        public MeshBuilder Block(float width, int storeys, Color walls, int seed, string? shop = null)
        {
            // Three storeys give 6.6. The walls start at -0.14 and are made that much taller, so
            // their top is still at this height. With a shop, the front windows begin one storey
            // up to leave room for it, while the side windows still start at the ground.
            var height = storeys * Storey + 0.6f;
            return mesh.Box(new(0, -0.14f, 0), new(width, height + 0.14f, 6), walls)
                .Box(new(0, height, 0), new(width + 0.3f, 0.25f, 6.3f), White)
                .Floor(new(0, height + 0.26f, 0), width - 0.3f, 5.7f, walls.Darker(0.22f))
                .Box(new(width / 4, height + 0.25f, -1), new(1.3f, 0.7f, 1.1f), Steel)
                .If(seed % 2 == 0, m => m.At(new(-width / 4, height + 0.25f, 0.6f), 25, dish => dish.Scale(0.6f).Dish(Grey)))
                .Windows(width, 3, shop is null ? 0 : 1, storeys, seed)
                .At(default, 90, side => side.Windows(6, width / 2, 0, storeys, seed + 2))
                .If(shop is not null, m => m.Move(0, 0, 3).ShopFront(width, shop!, Bright(seed)));
        }

        /// <summary>A cottage with a pitched roof: low enough to stand between the camera and the studio.</summary>
        public MeshBuilder House(Color walls, Color roof, int seed) => mesh.Box(new(0, -0.14f, 0), new(4.6f, 2.44f, 3.8f), walls)
            .At(new(0, 2.3f, 0), 90, m => m.Cutout(default, [new(-1.9f, 0), new(1.9f, 0), new(0, 1.35f)], 4.6f, walls)
                .Mirrored(slope => slope.Move(0, 1.36f, 0).Roll(-35.4f).Box(new(1.3f, 0, 0), new(2.7f, 0.12f, 5), roof)))
            .Box(new(1.2f, 2.8f, -0.6f), new(0.5f, 1.2f, 0.5f), Clay, Charcoal)
            .Windows(4.6f, 1.9f, 0, 1, seed).At(default, 90, side => side.Windows(3.8f, 2.3f, 0, 1, seed + 1))
            .Panel(new(0, 0.65f, 1.93f), 0.8f, 1.55f, Bright(seed));

        // Expects to be moved to the front wall first, as z is measured from there. The stripes
        // share the awning's width exactly: a width of 8 gives 11 stripes of 7.4 / 11, about 0.67
        // each.
        private MeshBuilder ShopFront(float width, string name, Color awning) => mesh
            .At(default, m => m.GlowingAtNight(Lamp).Panel(new(0, 0.8f, 0.02f), width - 1, 1.2f, Glass))
            .Across((int)(width / 0.7f), width - 0.6f, new(0, 1.4f, 0.4f), (stripe, i) =>
                stripe.Wedge(default, new((width - 0.6f) / (int)(width / 0.7f), 0.4f, 0.8f), i % 2 == 0 ? awning : White))
            .Neon(new(0, 2.15f, 0.03f), name, 0.4f, White);

        // Three storeys from storey 1 give two rows, at 3.3 and 5.3, and a width of 8 gives five
        // windows in each. The panes sit 0.01 in front of their frames so that both show. Seed,
        // row and column decide which panes glow at night, and a scattered value below 0.6 means
        // lit.
        private MeshBuilder Windows(float width, float front, int fromStorey, int storeys, int seed) =>
            mesh.Row(storeys - fromStorey, new(0, 1.3f + fromStorey * Storey, front + 0.01f), new(0, Storey, 0), (row, y) => row
                .Across((int)(width / 1.5f), width - 0.4f, default, (window, x) => window.Panel(default, 0.98f, 1.22f, White)
                    .At(default, pane => (Joinery.Scatter(seed * 5 + y * 7 + x) < 0.6f ? pane.GlowingAtNight(Lamp) : pane)
                        .Panel(new(0, 0.02f, 0.01f), 0.8f, 1.02f, Glass))));
    }
}
