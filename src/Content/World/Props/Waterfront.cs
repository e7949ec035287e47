/*
 * Builds harbour scenery as extension methods on MeshBuilder, which add their shapes to the mesh
 * and return it, so that calls chain. Move, Turn and Scale affect the shapes that follow them, so
 * the order within a chain matters. Variation comes from an index or a seed that is passed in.
 * Villa is the most involved: its seed picks roof and colours, and Shutters adds its windows.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The quays, boats and whitewashed houses of a harbour.</summary>
public static class Waterfront
{
    /// <summary>
    /// Quay walls rise from here: a height of -0.14 gives a wall of -0.14 + 0.9 = 0.76.
    /// </summary>
    public const float SeaLevel = -0.9f;

    private static readonly Color Stone = Color.Hex(0xc9a877);

    extension(MeshBuilder mesh)
    {
        /// <summary>Land with a stone wall down to the water.</summary>
        public MeshBuilder Quay(Patch patch, Color top, float height = -0.14f) =>
            mesh.Box(patch.Center with { Y = SeaLevel }, new(patch.Width, height - SeaLevel, patch.Depth), Stone, top);

        public MeshBuilder Ripples(Patch patch, int count) =>
            mesh.Row(count, new(0, SeaLevel + 0.03f, 0), default, (ripple, i) => ripple
            .Move(patch.Scatter(i)).Turn(32).Floor(default, 0.8f + i % 3 * 0.4f, 0.12f, Mirror)
            .Floor(new(0.5f, 0, 0.4f), 0.6f, 0.1f, Mirror));

        public MeshBuilder Bollard() => mesh.Cone(default, 0.1f, 0.38f, Navy, 0.16f, 5);

        /// <summary>It lies flat; tilt it to hang it up.</summary>
        public MeshBuilder Lifebuoy(float radius, Color color) => mesh.Row(8, default, default, (part, i) => part
            .Turn(i * 45).Ring(new(0, 0.02f, 0), radius * 0.55f, radius, i % 2 == 0 ? color : White, 1, 45));

        // The second rod starts at 1.35, below the first one's top at 1.4, so the bent trunk has
        // no gap. Seven fronds at 51 degrees make 357, nearly a full turn.
        public MeshBuilder Palm() => mesh.Rod(new(0, -0.14f, 0), new(0.12f, 1.4f, 0), 0.13f, Wood.Lighter(0.15f), 5)
            .Rod(new(0.12f, 1.35f, 0), new(0.4f, 2.7f, 0), 0.1f, Wood.Lighter(0.25f), 5)
            .Row(7, new(0.4f, 2.7f, 0), default, (frond, i) => frond.Turn(i * 51)
                .Polygon(Leaf.Lighter(i % 2 * 0.15f), new(0, 0, 0), new(-0.27f, 0.28f, 0.7f), new(0.27f, 0.28f, 0.7f))
                .Polygon(Green.Darker(i % 2 * 0.1f), new(-0.27f, 0.28f, 0.7f), new(0, -0.15f, 1.5f), new(0.27f, 0.28f, 0.7f)));

        public MeshBuilder Cypress() =>
            mesh.Lathe(default, [new(0.2f, 0), new(0.55f, 0.9f), new(0.4f, 2.2f), new(0, 3.8f)], Leaf.Darker(0.3f), 6);

        // A gore reaches 0.435 to either side at a distance of 1.05, which is 1.05 * tan(22.5°),
        // so eight of them at 45 degrees meet edge to edge. Change one number and the other must
        // follow.
        public MeshBuilder Parasol(Color color) => mesh.Cylinder(default, 0.035f, 2.2f, White, 4)
            .Row(8, default, default, (gore, i) => gore.Turn(i * 45)
                .Polygon(i % 2 == 0 ? color : White, new(0, 2.3f, 0), new(-0.435f, 1.9f, 1.05f), new(0.435f, 1.9f, 1.05f)));

        /// <summary>Its bow points to +Z, and its deck is 0.6 above the water.</summary>
        public MeshBuilder Hull(float beam, float length, Color paint, Color deck)
        {
            Vector2[] outline = [new(-0.4f, -0.5f), new(0.4f, -0.5f), new(0.5f, 0), new(0.36f, 0.3f), new(0, 0.5f),
                new(-0.36f, 0.3f), new(-0.5f, 0)];
            // The hull ends at -0.15 + 0.72 = 0.57 and the deck at 0.5 + 0.1 = 0.6, so the deck
            // stays visible. Beam must exceed 0.3 and length 0.4, or the deck's smaller outline
            // collapses.
            return mesh.Extrude(new(0, -0.15f, 0), [.. outline.Select(p => p * new Vector2(beam, length))], 0.72f, paint, White)
                .Extrude(new(0, 0.5f, 0), [.. outline.Select(p => p * new Vector2(beam - 0.3f, length - 0.4f))], 0.1f, deck);
        }

        // The mast comes before the quarter turn and the sails after it, so sails drawn along X
        // lie along the boat. The mast's foot, 0.6, is Hull's deck height.
        public MeshBuilder Sails(Color jib) => mesh.Cylinder(new(0, 0.6f, 0.3f), 0.05f, 3.3f, Wood, 4).Turn(90)
            .Cutout(default, [new(-0.2f, 1.1f), new(1.6f, 1.1f), new(-0.2f, 3.8f)], 0.04f, White)
            .Cutout(default, [new(-1.8f, 0.9f), new(-0.42f, 1), new(-0.42f, 3.4f)], 0.04f, jib);

        /// <summary>A house with shutters, under a tiled roof, a terrace or a dome as its seed has it.</summary>
        public MeshBuilder Villa(float width, int storeys, Color walls, int seed)
        {
            var height = storeys * 1.9f + 0.4f;
            var shutters = seed % 3 == 1 ? Teal.Darker(0.15f) : Blue.Darker(0.1f);
            // Seed 7 gives a terrace (7 % 4 = 3) and teal shutters (7 % 3 = 1). The tiled roof
            // needs a width above 3, as its top is width - 3 long. The discard is there because a
            // switch expression cannot stand alone as a statement.
            return mesh.Box(new(0, -0.14f, 0), new(width, height + 0.14f, 4.4f), walls, White)
                .At(new(0, height, 0), roof => _ = (seed % 4) switch
                {
                    1 => roof.Cylinder(default, 1.5f, 0.5f, White).Dome(new(0, 0.5f, 0), new(1.4f), Blue.Darker(0.1f), 10),
                    3 => roof.Box(new(-width / 4, 0, -0.8f), new(width / 2, 1.3f, 2.8f), walls, Clay).Move(width / 4, 0, 0.8f)
                        .Scale(0.8f).Parasol(Bright(seed)),
                    _ => roof.TaperedBox(default, new(width + 0.5f, 1.1f, 4.9f), new(width - 3, 0.3f),
                        Clay.Lighter(seed % 3 * 0.07f)),
                })
                .Shutters(width, 2.2f, storeys, shutters, seed)
                .At(default, 90, side => side.Shutters(3.4f, width / 2, storeys, shutters, seed + 3))
                .Dome(new(width / 2 - 0.3f, -0.14f, 2.3f), new(0.8f, 1.1f, 0.5f), seed % 2 == 0 ? Pink.Darker(0.1f) : Leaf, 6);
        }

        public MeshBuilder BeachHut(Color color) => mesh.Box(new(0, -0.14f, 0), new(1.8f, 1.9f, 1.8f), color)
            .Cutout(new(0, 1.76f, 0), [new(-1.1f, 0), new(1.1f, 0), new(0, 0.75f)], 2.1f, White)
            .Panel(new(0, 0.6f, 0.91f), 0.7f, 1.4f, White);

        // Fits one window per 1.6 of width, rounded down: 3.4 gives two, and less than 1.6 none.
        // The step of 1.9 is Villa's storey height. With up to seven columns, y * 7 + x differs
        // for each window of a wall.
        private MeshBuilder Shutters(float width, float front, int storeys, Color color, int seed) =>
            mesh.Row(storeys, new(0, 1.2f, front + 0.01f), new(0, 1.9f, 0), (row, y) => row
                .Across((int)(width / 1.6f), width - 0.3f, default, (window, x) => window.Panel(default, 1.1f, 0.95f, color)
                    .At(default, pane => (Joinery.Scatter(seed * 5 + y * 7 + x) < 0.65f ? pane.GlowingAtNight(Lamp) : pane)
                        .Panel(new(0, 0, 0.01f), 0.5f, 0.85f, Navy))));
    }
}
