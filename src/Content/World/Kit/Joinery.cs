/*
 * Extends MeshBuilder with the pieces that props are put together from, such as seats, shelves,
 * screens and lights. Each method draws through the builder's own shapes and returns a builder, so
 * calls chain. Small helpers carry the larger ones: If picks the parts of a look, Glow lights a
 * part, and Across spaces copies over a width. Parts are drawn from a foot or a centre in local
 * coordinates, and At, Turn and Scale place them. Scatter needs no builder and also serves Patch.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The parts that many props share.</summary>
public static class Joinery
{
    /// <summary>
    /// Chair and Couch keep to this in every look, so a sitter need not move after an upgrade: the
    /// fine chair's seat is 0.33 + 0.12 and the fine couch's 0.28 + 0.17, both 0.45. Change those
    /// numbers along with it.
    /// </summary>
    public const float SeatHeight = 0.45f;

    /// <summary>Just above a room's floor.</summary>
    public static readonly Vector3 OnFloor = new(0, 0.035f, 0);

    /// <summary>
    /// Ten points 36 degrees apart, from the top: even ones are tips at radius 1, odd ones notches
    /// at 0.45. The size of 1 lets Star use its radius as the scale.
    /// </summary>
    private static readonly Vector2[] StarOutline = [.. Enumerable.Range(0, 10)
        .Select(i => new Vector2(MathF.Sin(i * MathF.PI / 5), MathF.Cos(i * MathF.PI / 5)) * (i % 2 == 0 ? 1 : 0.45f))];

    /// <summary>A number from 0 to 1 that is always the same for an index, and spreads evenly over a run of them.</summary>
    public static float Scatter(int index, float step = 0.618034f) => (0.5f + index * step) % 1;

    extension(MeshBuilder mesh)
    {
        // A part that is left out hands back the same builder, so the chain goes on. Chair and
        // Couch use several in a row, and IsGrand adds to what IsFine has drawn.
        public MeshBuilder If(bool condition, Action<MeshBuilder> part) => condition ? mesh.At(default, part) : mesh;

        // Glowing is called on the builder that At hands to the part, so what is chained after
        // Glow does not pass through it.
        public MeshBuilder Glow(Action<MeshBuilder> part) => mesh.At(default, lit => part(lit.Glowing()));

        public MeshBuilder Screen(Vector3 center, float width, float height, Color color) =>
            mesh.Glow(m => m.Panel(center, width, height, color));

        public MeshBuilder Neon(Vector3 center, string text, float height, Color color) =>
            mesh.Glow(m => m.Lettering(center, text, height, color));

        /// <summary>A circle that faces the front.</summary>
        public MeshBuilder Dot(Vector3 center, float radius, Color color, int sides = 10) =>
            mesh.At(center, m => m.Tilt(90).Disc(default, radius, color, sides));

        // Scale acts on the whole cutout, so the 0.25 shrinks with the radius too.
        public MeshBuilder Star(Vector3 center, float radius, Color color) =>
            mesh.At(center, m => m.Scale(radius).Cutout(default, StarOutline, 0.25f, color));

        /// <summary>Draws a part so many times, spread evenly over a width.</summary>
        public MeshBuilder Across(int count, float width, Vector3 center, Action<MeshBuilder, int> part) =>
            mesh.Row(count, center - Vector3.UnitX * (width - width / count) / 2, Vector3.UnitX * width / count, part);

        // Across leaves half a gap at both ends: 4 bulbs over a width of 2 stand at -0.75, -0.25,
        // 0.25 and 0.75.
        public MeshBuilder Bulbs(int count, float width, Vector3 center) =>
            mesh.Across(count, width, center, (m, _) => m.Glowing().Dot(default, 0.055f, Lamp, sides: 6));

        // Height is that of the upper surface: at 0.45 the legs reach 0.38 and the top fills the
        // last 0.07. The legs are two slabs, 0.15 less deep than the top, so depth must be more
        // than that.
        public MeshBuilder Table(float width, float depth, float height, Color top, Color legs) => mesh
            .Box(new(0, height - 0.07f, 0), new(width, 0.07f, depth), top)
            .Mirrored(m => m.Box(new(width / 2 - 0.1f, 0, 0), new(0.07f, height - 0.07f, depth - 0.15f), legs));

        // The feet stay 0.34 from the middle whatever the height, and the three rods meet at the
        // top.
        public MeshBuilder Tripod(float height, Color color) => mesh.Row(3, default, default, (leg, i) =>
            leg.Turn(i * 120).Rod(new(0, 0, 0.34f), new(0, height, 0), 0.03f, color, sides: 4));

        // The pole starts at the floor, inside the base, so height is the full height. Under a
        // fine chair it ends at 0.35, just inside the seat that begins at 0.33, which leaves no
        // gap.
        public MeshBuilder Stand(float height, Color color) =>
            mesh.Cone(default, 0.3f, 0.14f, Charcoal, 0.1f).Cylinder(default, 0.04f, height, color, sides: 5);

        /// <summary>A stool, an office chair or a throne.</summary>
        public MeshBuilder Chair(Vector3 foot, float yaw, PropLook look) => mesh.At(foot, yaw, chair => chair
            .If(look.IsPlain, m => m.Table(0.46f, 0.46f, SeatHeight, look.Cloth, Wood))
            .If(look.IsFine, m => m.Stand(0.35f, look.Trim)
                .Box(new(0, 0.33f, 0), new(0.54f, 0.12f, 0.5f), look.Cloth)
                .Box(new(0, 0.4f, -0.3f), new(0.54f, look.IsGrand ? 0.68f : 0.48f, 0.1f), look.Cloth))
            .If(look.IsGrand, m => m.Mirrored(arm => arm.Box(new(0.32f, 0.4f, -0.06f), new(0.07f, 0.22f, 0.5f), Gold))));

        /// <summary>A bench, a sofa or a gilded one, for sitters at z = 0.</summary>
        public MeshBuilder Couch(float width, PropLook look) => mesh
            .If(look.IsPlain, m => m.Table(width - 0.3f, 0.5f, SeatHeight, Plywood, Wood)
                .Box(new(0, 0.4f, -0.3f), new(width - 0.3f, 0.4f, 0.06f), look.Cloth))
            .If(look.IsFine, m => m
                .Box(new(0, 0, -0.05f), new(width - 0.1f, 0.28f, 0.6f), look.IsGrand ? Gold : look.Cloth.Darker(0.25f))
                .Across((int)(width / 0.75f), width - 0.36f, default, (seat, _) => seat
                    .Box(new(0, 0.28f, 0), new((width - 0.36f) / (int)(width / 0.75f) - 0.04f, 0.17f, 0.55f), look.Cloth))
                .BevelledBox(new(0, 0.2f, -0.36f), new(width, look.IsGrand ? 0.9f : 0.65f, 0.2f), 0.07f, look.Cloth)
                .Mirrored(arm => arm.Box(new(width / 2 - 0.09f, 0.1f, -0.03f), new(0.18f, 0.52f, 0.62f), look.Cloth.Darker(0.1f),
                    look.IsGrand ? Gold : null)))
            .If(look.IsGrand, m => m.Star(new(0, 1.16f, -0.36f), 0.17f, Gold));

        /// <summary>An open cabinet; the goods are drawn once for each place, and told its number.</summary>
        public MeshBuilder Shelves(float width, int rows, PropLook look, Action<MeshBuilder, int> goods)
        {
            // Rounds down, so goods get at least 0.3 of the width or nearly so: 1.6 gives 5
            // places, spread over 1.5. A width under 0.3 has no places.
            var perRow = (int)(width / 0.3f);
            // Places are numbered from the lowest shelf up, and from left to right along each:
            // with 5 in a row, place 2 of row 1 is 7.
            return mesh.Box(new(0, 0, -0.2f), new(width, rows * 0.45f + 0.1f, 0.05f), look.Body.Darker(0.15f))
                .Mirrored(m => m.Box(new(width / 2, 0, 0), new(0.06f, rows * 0.45f + 0.14f, 0.46f), look.Trim))
                .Row(rows, new(0, 0.08f, 0), new(0, 0.45f, 0), (shelf, row) => shelf
                    .Box(default, new(width, 0.05f, 0.44f), look.Body)
                    .Across(perRow, width - 0.1f, new(0, 0.05f, 0.08f), (m, i) => goods(m, row * perRow + i)));
        }

        // The picture is centred on the casing with a rim of 0.03, and at z = 0.035 it lies just
        // before the casing's front at 0.025, which would otherwise hide it.
        public MeshBuilder Monitor(Vector3 foot, float width, Color picture) => mesh.At(foot, m => m
            .Box(default, new(0.1f, 0.1f, 0.08f), Grey).Box(new(0, 0.08f, 0), new(width, width * 0.66f, 0.05f), Charcoal)
            .Screen(new(0, 0.08f + width * 0.33f, 0.035f), width - 0.06f, width * 0.66f - 0.06f, picture));

        // The outline pairs a radius with a height and ends at height 1, so size is the trophy's
        // height.
        public MeshBuilder Trophy(Vector3 foot, float size) => mesh.At(foot, m => m.Scale(size)
            .Lathe(default, [new(0.28f, 0), new(0.07f, 0.2f), new(0.07f, 0.42f), new(0.36f, 1)], Gold, sides: 6));

        public MeshBuilder Mug(Vector3 foot, Color color) => mesh.Cylinder(foot, 0.06f, 0.11f, color, sides: 5);

        /// <summary>The dashes round a rectangle of floor.</summary>
        public MeshBuilder Dashes(Patch patch, float height, float dash, Color color)
        {
            // Each dash takes up 1.6 times its length, gap included, and a side gets at least 2.
            // The bus bay in Tinselford, 12.5 by 2.2 with dashes of 0.8, gets 9 along its width
            // and 1 raised to 2 along its depth.
            var (across, along) = (Math.Max(2, (int)(patch.Width / dash / 1.6f)), Math.Max(2, (int)(patch.Depth / dash / 1.6f)));
            return mesh.At(patch.Center with { Y = height }, m => m.Row(4, default, default, (edge, side) =>
            {
                // Even sides run along the width and stand half the depth out; odd ones swap the
                // two.
                var (count, length, reach) = side % 2 == 0 ? (across, patch.Width, patch.Depth) : (along, patch.Depth,
                    patch.Width);
                // Turning first makes +Z point outwards, so one offset serves all four sides.
                edge.Turn(side * 90).Across(count, length, new(0, 0, reach / 2), (d, _) => d
                    .Floor(default, dash, dash / 4, color));
            }));
        }
    }
}
