/*
 * Holds the props for the working rooms: power, repairs, washing, storage, monitoring and sending.
 * Each lambda redraws its prop for a grade from 1 to 3, often by using the grade itself as a count
 * of panels, cells or shelves. The patches do not change with the grade, so they are sized for the
 * largest version. Blades and Dish are drawing helpers: the solar panels use the first for their
 * rotor, and the transmitter and the blocks of flats in the town use the second.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The plant and stores behind the scenes.</summary>
public static class Utilities
{
    /// <summary>
    /// Runs anticlockwise from the top and spans -1 to 1 in height. Generator scales a copy of the
    /// points by a third of its body's height, so the shared array is left alone.
    /// </summary>
    private static readonly Vector2[] BoltOutline =
        [new(0.15f, 1), new(-0.55f, -0.15f), new(-0.08f, -0.15f), new(-0.15f, -1), new(0.55f, 0.2f), new(0.08f, 0.2f)];

    public static Prop Generator { get; } = new(PropKind.Furniture, (mesh, look) =>
    {
        // The vents, the bolt and the exhaust are placed by fractions of this size. The grand body
        // is lower than the fine one, and its coils stand at 0.92, which is the 0.12 base plus
        // 0.8; change these together.
        var size = new Vector3(look.Pick(0.9f, 1.6f, 2), look.Pick(0.6f, 0.95f, 0.8f), look.Pick(0.6f, 0.9f, 1));
        mesh.Box(default, size with { X = size.X + 0.1f, Y = 0.12f, Z = size.Z + 0.1f }, Charcoal)
            .BevelledBox(new(0, 0.12f, 0), size, 0.1f, look.Pick(Red, Gold, White))
            .Cutout(new(-size.X / 4, 0.1f + size.Y / 2, size.Z / 2), [.. BoltOutline.Select(p => p * size.Y * 0.33f)], 0.04f,
                look.Pick(Gold, Ink, Gold))
            .Row(3, new(size.X / 5, size.Y * 0.4f, size.Z / 2 + 0.01f), new(0, size.Y * 0.18f, 0), (vent, _) => vent
                .Panel(default, size.X / 3, 0.05f, Ink))
            .If(!look.IsGrand, m => m.Cylinder(new(size.X / 3, size.Y, -0.15f), 0.08f, size.Y * 0.7f, Grey, 6, Ink))
            .If(look.IsGrand, m => m.Across(2, 1.9f, new(0, 0.92f, 0), (coil, _) => coil
                .Glow(core => core.Cylinder(default, 0.22f, 0.85f, Paint.Neon, 8))
                .Row(3, default, new(0, 0.33f, 0), (ring, _) => ring.Cylinder(default, 0.34f, 0.09f, Gold, 8))
                .Ball(new(0, 1.05f, 0), 0.28f, Steel)));
    }, new Patch(2.1f, 1.1f));

    /// <summary>
    /// Each post is drawn before the move and tilt, so it stays upright while the panel on top
    /// leans. Three panels take 3 * 0.72 = 2.16, just within the patch.
    /// </summary>
    public static Prop SolarPanels { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Across(look.Grade, look.Grade * 0.72f, default, (panel, _) => panel.Cylinder(default, 0.05f, 0.5f, look.Trim, 4)
            .Move(0, 0.5f, 0).Tilt(25).Box(default, new(0.68f, 0.05f, look.IsPlain ? 0.7f : 1.1f), look.Pick(Grey, White, Gold))
            .Chequer(new(0, 0.06f, 0), 0.6f, look.IsPlain ? 0.62f : 1.02f, Navy, Blue, 0.28f))
        .If(look.IsGrand, m => m.Cone(new(-0.95f, 0, -0.5f), 0.09f, 2, White, 0.04f, 6)),
        new Patch(2.2f, 1.1f))
    {
        // The moving part belongs to each grade but draws blades only for the grand one, whose
        // mast is 2 high. Its place has to follow the top of that mast.
        Moving = new(Motions.Spin, _ => new(-0.95f, 2, -0.42f), (rotor, look) => rotor
            .If(look.IsGrand, m => m.Blades(3, 0.65f, White)))
        { NeverRests = true },
    };

    /// <summary>
    /// The clay cap sits on the cell because both repeat the same three heights, so change them as
    /// a pair. The tray is 3 * 0.55 + 0.1 = 1.75 wide at grade 3, the full width of the patch.
    /// Charge bars number one more than the grade.
    /// </summary>
    public static Prop Batteries { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Box(default, new(look.Grade * 0.55f + 0.1f, 0.1f, 0.65f), look.Trim)
        .Across(look.Grade, look.Grade * 0.55f, new(0, 0.1f, 0), (cell, _) => cell
            .Cylinder(default, 0.25f, look.Pick(0.5f, 0.85f, 1.2f), look.Pick(Charcoal, Green, White), 8,
                look.IsGrand ? Gold : Steel)
            .Cylinder(new(0, look.Pick(0.5f, 0.85f, 1.2f), 0), 0.09f, 0.08f, Clay, 6)
            .Row(look.Grade + 1, new(0, 0.16f, 0.245f), new(0, 0.22f, 0), (bar, _) => bar
                .Screen(default, 0.17f, 0.14f, look.IsGrand ? Teal : Lamp))),
        new Patch(1.75f, 0.65f));

    public static Prop Workbench { get; } = new(PropKind.Furniture, (mesh, look) =>
    {
        // The blue box is set in from the right end by this width, and the tool board spans it.
        // The two orange rods share the point (-0.6, 1.35, 0.05) as an elbow, so move it in both.
        var width = look.Pick(1, 1.4f, 1.6f);
        mesh.Table(width, 0.6f, 0.72f, Plywood, look.Trim).Box(new(width / 2 - 0.25f, 0.72f, 0.1f), new(0.24f, 0.16f, 0.2f), Blue)
            .If(look.IsFine, m => m.Box(new(0, 0.72f, -0.27f), new(width, 0.7f, 0.05f), look.Body)
                .Across(5, width - 0.2f, new(0, 1.08f, -0.235f), (tool, i) => tool.Panel(default, 0.05f, 0.4f, Charcoal)
                    .Panel(new(0, 0.18f, 0.01f), 0.17f, 0.09f, Bright(i))))
            .If(look.IsGrand, m => m.Box(default, new(1.3f, 0.64f, 0.52f), Red)
                .Row(3, new(0, 0.15f, 0.27f), new(0, 0.18f, 0), (drawer, _) => drawer.Panel(default, 1, 0.04f, Gold))
                .Rod(new(-0.5f, 0.72f, 0), new(-0.6f, 1.35f, 0.05f), 0.07f, Orange)
                .Rod(new(-0.6f, 1.35f, 0.05f), new(-0.1f, 1.1f, 0.15f), 0.05f, Orange));
    }, new Patch(1.6f, 0.6f));

    /// <summary>
    /// The lowest grade is a tub; after that there are grade - 1 machines. Towels start at 1.1, the
    /// height of a grand machine, and i * 3 + t gives the first pile colours 0 to 2 and the second
    /// 3 to 5.
    /// </summary>
    public static Prop Washer { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Cone(default, 0.3f, 0.4f, Grey, 0.38f).Disc(new(0, 0.41f, 0), 0.33f, Water, 8)
            .Ball(new(0.1f, 0.45f, 0), 0.13f, White, 6))
        .If(look.IsFine, m => m.Across(look.Grade - 1, (look.Grade - 1) * 0.8f, default, (washer, i) => washer
            .BevelledBox(default, new(0.76f, look.IsGrand ? 1.1f : 0.88f, 0.7f), 0.05f, White)
            .Dot(new(0, 0.42f, 0.36f), 0.28f, look.Trim)
            .Glow(drum => drum.Dot(new(0, 0.42f, 0.37f), 0.21f, Water)).Screen(new(0.12f, 0.77f, 0.36f), 0.3f, 0.07f, Teal)
            .If(look.IsGrand, top => top.Row(3, new(0, 1.1f, 0), new(0, 0.09f, 0), (towel, t) => towel
                .Box(default, new(0.45f, 0.08f, 0.4f), Bright(i * 3 + t)))))),
        new Patch(1.6f, 0.75f));

    /// <summary>
    /// The grade is the number of shelves, and only the width is picked separately.
    /// </summary>
    public static Prop Supplies { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Shelves(look.Pick(0.8f, 1.2f, 1.5f), look.Grade, look, (bottle, i) => bottle
            .Box(default, new(0.16f, 0.22f, 0.16f), Bright(i + 1)).Box(new(0, 0.22f, 0), new(0.07f, 0.08f, 0.07f), White)),
        new Patch(1.6f, 0.5f));

    public static Prop MonitorWall { get; } = new(PropKind.Furniture, (mesh, look) =>
    {
        // The case grows with both counts: six columns make it 6 * 0.8 + 0.1 = 4.9 wide, which
        // fills the patch. The colour index x + y * 3 shifts the second row by three, so a set
        // differs in index from the one below it.
        var (columns, rows) = (look.Pick(2, 4, 6), look.Pick(1, 2, 2));
        mesh.Box(default, new(columns * 0.8f + 0.1f, 0.85f + rows * 0.55f, 0.2f), look.IsPlain ? Plywood : Ink, look.Trim)
            .Row(rows, new(0, 1.05f, 0.11f), new(0, 0.55f, 0), (row, y) => row
                .Across(columns, columns * 0.8f, default, (tv, x) => tv
                .Glowing().Panel(default, 0.73f, 0.48f, Bright(x + y * 3).Lighter(0.15f))
                .Dot(new(0, 0.05f, 0.01f), 0.09f, White, 6).Panel(new(0, -0.15f, 0.01f), 0.3f, 0.18f, Navy)))
            .If(look.IsGrand, m => m.Screen(new(0, 0.66f, 0.11f), 4.8f, 0.08f, look.Accent));
    }, new Patch(4.9f, 0.25f));

    public static Prop Transmitter { get; } = new(PropKind.Furniture, (mesh, look) =>
    {
        // The lights need grade * 2 rows at steps of 0.2, so the top row is at 0.4, 0.8 or 1.2,
        // below each of these heights. The ears or the dish start from the top of the case.
        var height = look.Pick(0.6f, 1.2f, 1.4f);
        mesh.Box(default, new(look.IsGrand ? 1.1f : 0.7f, height, 0.7f), look.Pick(Grey, Charcoal, Ink), look.Trim)
            .Row(look.Grade * 2, new(0, 0.2f, 0.36f), new(0, 0.2f, 0), (rack, y) => rack
                .Across(look.Grade + 1, look.IsGrand ? 0.9f : 0.5f, default,
                (led, x) => led.Screen(default, 0.1f, 0.06f, (x + y) % 3 == 0 ? Gold : Teal)))
            .If(look.IsPlain, m => m.Mirrored(ear => ear.Rod(new(0, height, 0), new(0.3f, height + 0.6f, 0), 0.02f, Steel, 4)))
            .If(look.IsFine, m => m.At(new(0, height, 0), 20, dish => dish.Scale(look.IsGrand ? 0.62f : 0.38f).Dish(look.Trim)));
    }, new Patch(1.1f, 0.7f));

    /// <summary>
    /// Each blade starts at the hub, points up and is rolled into place, so three stand at 0, 120
    /// and 240 degrees. The float 360 keeps the fraction for counts that do not divide it evenly,
    /// such as 7.
    /// </summary>
    internal static MeshBuilder Blades(this MeshBuilder mesh, int count, float length, Color color) =>
        mesh.Row(count, default, default, (blade, i) => blade
            .Roll(i * 360f / count).TaperedBox(default, new(length / 4, length, 0.03f), new(0.04f, 0.03f), color));

    /// <summary>A satellite dish of radius 1 on its post.</summary>
    internal static MeshBuilder Dish(this MeshBuilder mesh, Color trim) => mesh.Cylinder(default, 0.12f, 0.8f, Grey, 5)
        .At(new(0, 0.75f, 0), bowl => bowl
            .Tilt(40).Cone(default, 0.2f, 0.35f, White, 1, 12).Disc(new(0, 0.36f, 0), 0.8f, Steel, 12)
            .Cone(new(0, 0.36f, 0), 0.1f, 0.7f, trim, sides: 4).Ball(new(0, 1.05f, 0), 0.12f, Red, 5));
}
