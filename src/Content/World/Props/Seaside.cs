/*
 * Builds the props of a seaside studio, from deckchairs and an ice cream stall to boats and a
 * ferry hut. Much of it relies on transforms lasting for the rest of a chain: parts on the ground
 * are drawn first, then Move, Turn and Tilt set up the piece that comes last. Afloat turns a hull
 * drawing into a drifting Prop at sea level, and Basin returns a Placing, a blocked stretch of
 * water already put in position. Hub keeps the turbine's mast and rotor at one height.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The furniture and scenery of a studio by the sea.</summary>
public static class Seaside
{
    /// <summary>
    /// Five stripes of 0.14 fill the back's width of 0.7 exactly, with cloth at both edges. The
    /// parasol comes last in its branch because its Move and Scale would shift whatever followed.
    /// </summary>
    public static Prop Deckchair { get; } = new(PropKind.Seat, (mesh, look) => mesh
        .Table(0.7f, 0.55f, Joinery.SeatHeight, look.Cloth, look.Trim)
        .At(new(0, 0.4f, -0.28f), back => back.Tilt(-20).Across(5, 0.7f, default, (stripe, i) => stripe
            .Box(default, new(0.14f, look.Pick(0.5f, 0.8f, 0.95f), 0.05f), i % 2 == 0 ? look.Cloth : White)))
        .If(look.IsFine, m => m.Disc(Joinery.OnFloor, 0.85f, Sand.Lighter(0.35f), 12)
            .Cylinder(new(0.5f, 0, -0.1f), 0.12f, 0.45f, look.Trim, 6).Mug(new(0.5f, 0.45f, -0.1f), Pink))
        .If(look.IsGrand, m => m.Move(-0.45f, 0, -0.55f).Scale(0.75f).Parasol(look.Accent)),
        new Patch(1.25f, 0.9f, 0, -0.2f))
    { Spots = [Spot.Use(0, 0, 0, "sit_phone")] };

    /// <summary>
    /// The second function draws the stock for one row: rows 0, 1 and 2 put a scoop at x -0.32, 0
    /// and 0.32, on the counter top at 0.75.
    /// </summary>
    public static Prop IceCream { get; } = Machines.Machine((mesh, look) => mesh
        .BevelledBox(default, new(1.1f, 0.75f, 0.7f), 0.06f, look.Pick(Plaster, Teal.Lighter(0.4f), Pink.Lighter(0.4f)), White)
        .Lettering(new(0, 0.42f, 0.36f), "Ices", 0.2f, look.IsPlain ? Blue : Red)
        .If(look.IsFine, m => m.Mirrored(side => side.Box(new(0.52f, 0.75f, -0.3f), new(0.05f, 0.9f, 0.05f), look.Trim))
            .Across(5, 1.2f, new(0, 1.55f, -0.1f), (awning, i) => awning
                .Wedge(default, new(0.24f, 0.2f, 0.55f), i % 2 == 0 ? Pink : White)))
        .If(look.IsGrand, m => m.Cone(new(0, 1.7f, -0.25f), 0.04f, 0.5f, Plywood, 0.22f)
            .Ball(new(0, 2.3f, -0.25f), 0.25f, Lamp, 7)
            .Ball(new(0, 2.58f, -0.25f), 0.17f, Pink, 6).Box(default, new(1.16f, 0.12f, 0.76f), Gold)),
        (shelf, row) => shelf.Dome(new(row * 0.32f - 0.32f, 0.75f, 0.1f), new(0.15f), Bright(row * 2 + 4).Lighter(0.3f), 6));

    /// <summary>
    /// Mast, housing and rotor take their height from Hub, so a change there moves them together.
    /// The housing reaches forward to z 0.2, and the rotor's pivot at 0.26 keeps it clear.
    /// </summary>
    public static Prop WindTurbine { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Cylinder(default, 0.5f, 0.15f, look.Trim, 8).Cone(default, look.Grade * 0.09f, Hub(look), look.Body, 0.06f, 6)
        .BevelledBox(new(0, Hub(look) - 0.12f, -0.05f), new(0.24f, 0.24f, 0.5f), 0.05f, look.IsGrand ? Gold : look.Cloth),
        new Patch(1, 1))
    {
        // Blade size follows the mast, 1.2 for a mast of 3, so the blades stay well above the
        // ground at each grade.
        Moving = new(Motions.Spin, look => new(0, Hub(look), 0.26f), (rotor, look) => rotor
            .Blades(look.Pick(4, 3, 5), Hub(look) * 0.4f, look.IsPlain ? Plywood : White).Ball(default, 0.09f, Red, 5))
        { NeverRests = true },
    };

    /// <summary>
    /// Tripod and floor disc are drawn before the Move to the tripod's head; behind it they would
    /// be lifted and tilted with the tube. Scale comes last, so it resizes the tube and leaves the
    /// tripod alone.
    /// </summary>
    public static Prop Telescope { get; } = new(PropKind.Furniture, (mesh, look) => mesh.Tripod(0.9f, look.Trim)
        .If(look.IsGrand, m => m.Disc(Joinery.OnFloor, 0.6f, Navy, 12))
        .Move(0, 0.95f, 0).Turn(-60).Tilt(70).Scale(look.Pick(0.6f, 1, 1.35f))
        .Cone(new(0, -0.35f, 0), 0.06f, 0.8f, look.Pick(Plywood, White, Gold), 0.13f)
        .Cylinder(new(0, 0.42f, 0), 0.15f, 0.08f, Navy, 8, Mirror),
        new Patch(0.8f, 0.8f));

    public static Prop Palm { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Cylinder(default, 0.4f, 0.3f, White, 8, Sand).Palm(), new Patch(0.7f, 0.7f));

    /// <summary>
    /// The chairs keep grade 1 at any look, while their other colours still follow it. One is drawn
    /// and Mirrored adds its partner across the table.
    /// </summary>
    public static Prop CafeParasol { get; } = new(PropKind.Furniture, (mesh, look) => mesh.Parasol(look.Accent)
        .Cylinder(new(0, 0.66f, 0), 0.45f, 0.06f, White, 10)
        .Mirrored(side => side.Chair(new(0.8f, 0, 0), -90, look with { Grade = 1 })),
        new Patch(2.1f, 0.9f));

    /// <summary>
    /// The last Lathe point has radius 0 at the same height as the rim, which closes the barrel
    /// with a flat lid. The lifebuoy follows the Move and Tilt that lean it against the front.
    /// </summary>
    public static Prop Barrels { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Mirrored(side => side.Lathe(new(0.3f, 0, 0), [new(0.22f, 0), new(0.29f, 0.33f), new(0.22f, 0.66f), new(0, 0.66f)], Wood,
            8))
        .Move(0, 0.3f, 0.34f).Tilt(75).Lifebuoy(0.3f, look.Accent), new Patch(1.2f, 0.7f));

    /// <summary>The ferry's waiting room, open to +X. Staff come out of it, so it blocks only its walls.</summary>
    public static Prop FerryHut { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .Row(2, new(0, 0, -0.95f), new(0, 0, 1.9f), (wall, _) => wall.Box(default, new(2.8f, 2, 0.14f), White))
        .Box(new(-1.4f, 0, 0), new(0.14f, 2, 2.04f), White).Floor(new(0, 0.02f, 0), 2.8f, 1.8f, Charcoal)
        .TaperedBox(new(0, 2, 0), new(3.3f, 0.6f, 2.5f), new(2, 0.2f), look.Accent)
        .Panel(new(0, 1.55f, 1.03f), 2.2f, 0.5f, Navy).Neon(new(0, 1.55f, 1.04f), "Ferry", 0.3f, White)
        .Move(0, 0.7f, 1.03f).Tilt(90).Lifebuoy(0.36f, Red),
        new Patch(2.8f, 0.14f, 0, -0.95f), new Patch(2.8f, 0.14f, 0, 0.95f), new Patch(0.14f, 1.7f, -1.4f));

    public static Prop Yacht { get; } = Afloat((boat, accent) => boat.Hull(1.5f, 4, White, Plywood).Sails(accent));

    /// <summary>
    /// The window band is 0.02 wider and deeper than the cabin, so one box shows as glass on all
    /// four sides. The roof starts at 0.6 + 1 = 1.6, the cabin's top.
    /// </summary>
    public static Prop Trawler { get; } = Afloat((boat, accent) => boat.Hull(1.9f, 4.6f, accent, Plywood)
        .Box(new(0, 0.6f, -0.7f), new(1.1f, 1, 1.2f), White).Box(new(0, 1.6f, -0.7f), new(1.3f, 0.1f, 1.4f), Red)
        .Box(new(0, 1.1f, -0.7f), new(1.12f, 0.32f, 1.22f), Navy).Rod(new(0, 0.6f, 0.5f), new(0, 2.3f, 1.3f), 0.05f, Wood, 4)
        .Dome(new(0, 0.6f, 0.8f), new(0.45f, 0.3f, 0.45f), Orange, 6));

    /// <summary>
    /// The first Scale stretches everything after it upwards, so a height of 0.6 ends up at 0.84.
    /// Each window is one box right through the cabin, 2.24 against 2.2, and so shows on both
    /// sides. The night glow is set just before them, which keeps it off the hull.
    /// </summary>
    public static Prop Ferry { get; } = Afloat((boat, accent) => boat.Scale(new Vector3(1, 1.4f, 1)).Hull(3, 9, accent, Plaster)
        .BevelledBox(new(0, 0.6f, -0.6f), new(2.2f, 0.8f, 5), 0.12f, White)
        .Cylinder(new(0, 1.4f, -1.4f), 0.42f, 0.7f, Red, 8, Ink)
        .Box(new(0, 1.4f, 0.7f), new(1.5f, 0.45f, 1.3f), White, Gold).GlowingAtNight(Lamp)
        .Row(6, new(0, 0.9f, -2.5f), new(0, 0, 0.76f), (window, _) => window.Box(default, new(2.24f, 0.26f, 0.48f), Blue)));

    /// <summary>Open water among the quays, which nobody may walk on. Only its bollards are drawn.</summary>
    public static Placing Basin(Patch water) => new(
        new Prop(PropKind.Furniture, (mesh, _) => mesh.Mirrored(side => side.Move(water.Width / 2 + 0.1f, 0, 0).Turn(90)
            .Across((int)(water.Depth / 1.8f), water.Depth, default, (bollard, _) => bollard.Bollard())),
            new Patch(water.Width + 0.5f, water.Depth)),
        water.X, water.Z);

    /// <summary>
    /// Height of the mast, and so of the pivot that the blades turn around.
    /// </summary>
    private static float Hub(PropLook look) => look.Pick(1.3f, 2.2f, 3);

    /// <summary>
    /// The still part is a pale oval on the water, 2.3 times as long as it is wide, and the boat is
    /// the moving part. The oval lies 0.04 above sea level so that the sea does not hide it. No
    /// patch is given, so a boat blocks nothing.
    /// </summary>
    private static Prop Afloat(Action<MeshBuilder, Color> draw) => new(PropKind.Furniture, (mesh, _) => mesh
        .Scale(new Vector3(1, 1, 2.3f)).Disc(new(0, Waterfront.SeaLevel + 0.04f, 0), 1.1f, Water.Lighter(0.15f), 10))
    {
        Moving = new(Motions.Drift, _ => new(0, Waterfront.SeaLevel, 0), (boat, look) => draw(boat, look.Accent))
        { NeverRests = true },
    };
}
