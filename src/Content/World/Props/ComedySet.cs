/*
 * Builds the props of a comedy show as static Prop objects, each made once with a lambda that
 * draws it for the PropLook it is handed. One object thus covers three grades: Pick chooses sizes
 * and paints, steps under IsFine are drawn at grades 2 and 3, and steps under IsGrand are added on
 * top at 3. Spots are fixed when the prop is made, so they have to suit every grade. Wallpaper
 * borrows its frame from Equipment.Backdrop and supplies only the picture.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a comedy: a corner for the compère, and a living room for the sketches.</summary>
public static class ComedySet
{
    /// <summary>
    /// The stage is centred 1.05 in front of the wall, exactly where the spot stands the presenter,
    /// so move both together. The patch covers the wall alone, at its grade 3 width of 5 * 0.46 +
    /// 0.2 = 2.5.
    /// </summary>
    public static Prop BrickWall { get; } = new(PropKind.CrewSpot, (mesh, look) =>
    {
        // These two counts size the wall as well as its bricks: 7 courses of 0.27 make it 1.89
        // high at grade 2. Odd courses shift 0.08 right and even ones 0.08 left, which staggers
        // the joints.
        var (bricks, courses) = (look.Pick(2, 4, 5), look.Pick(5, 7, 8));
        mesh.At(new(0, 0, 1.05f), m => m.Stage(look.Pick(0.6f, 0.85f, 0.95f), look))
            .Box(default, new(bricks * 0.46f + 0.2f, courses * 0.27f, 0.2f), Plaster, look.Trim)
            .Row(courses, new(0, 0.135f, 0.11f), new(0, 0.27f, 0), (course, y) => course
                .Across(bricks, bricks * 0.46f, new(y % 2 * 0.16f - 0.08f, 0, 0), (brick, x) => brick
                    .Panel(default, 0.42f, 0.22f, Clay.Darker((x + y) % 3 * 0.08f))))
            .If(look.IsFine, m => m.Screen(new(0, courses * 0.27f - 0.25f, 0.13f), 1.7f, 0.46f, Ink)
                .Neon(new(0, courses * 0.27f - 0.25f, 0.14f), "Ha ha", 0.3f, look.IsGrand ? Gold : Paint.Neon))
            .If(look.IsGrand, m => m.Bulbs(9, 2.4f, new(0, 2.25f, 0.1f)).Star(new(0, 2.65f, 0), 0.34f, Gold));
    }, new Patch(2.5f, 0.3f))
    { Spots = [Spot.Work(0, 1.05f, 0, "present")] };

    /// <summary>
    /// The white rug lies 0.01 above the teal one, so that the two don't share a plane and flicker.
    /// </summary>
    public static Prop Lounge { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .Floor(new(0, 0.035f, 0.7f), look.Pick(1.8f, 2.6f, 3), 2, look.Pick(Steel, Teal.Lighter(0.3f), Teal))
        .If(look.IsGrand, m => m.Floor(new(0, 0.045f, 0.7f), 2.6f, 1.6f, White)).Couch(look.Pick(1.6f, 2, 2.2f), look)
        .If(look.IsFine, m => m.At(new(1.35f, 0, -0.2f), lamp => lamp.Cylinder(default, 0.03f, 1.3f, look.Trim, 4)
            .Glowing().Cone(new(0, 1.25f, 0), 0.28f, 0.35f, Lamp, 0.16f))),
        new Patch(3, 0.85f, 0, -0.2f))
    { Spots = [Spot.Work(0, 0.95f, -15, "act")] };

    /// <summary>
    /// The panel is at z = 0.09 because the slab's front face is at 0.08. It is centred at half its
    /// height, so it starts at the floor.
    /// </summary>
    public static Prop FrontDoor { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .Box(default, new(look.Pick(1, 1.25f, 1.7f), 2, 0.16f), look.Pick(Plywood, White, White))
        .Panel(new(0, 0.92f, 0.09f), 0.85f, 1.84f, look.Pick(Wood, Teal, Red)).Dot(new(0.3f, 0.9f, 0.1f), 0.05f, Gold, 6)
        .If(look.IsFine, m => m.Screen(new(0, 1.42f, 0.1f), 0.45f, 0.45f, Mirror).Floor(new(0, 0.04f, 0.85f), 1.1f, 0.7f, Wood))
        .If(look.IsGrand, m => m.Cutout(new(0, 2, 0.05f), [new(-1, 0), new(1, 0), new(0, 0.55f)], 0.35f, Gold)
            .Mirrored(side => side.Cylinder(new(0.72f, 0, 0.12f), 0.09f, 2, White, 6))),
        new Patch(1.7f, 0.4f))
    { Spots = [Spot.Work(0, 0.95f, 40, "act")] };

    /// <summary>
    /// Tier y holds Grade - y pies, which makes a pyramid: one pie at grade 1, 2 + 1 at grade 2 and
    /// 3 + 2 + 1 at grade 3.
    /// </summary>
    public static Prop PieTrolley { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .Table(look.Pick(0.7f, 1.1f, 1.3f), 0.6f, 0.7f, look.Pick(Plywood, White, Pink), look.Trim)
        .Row(look.Grade, new(0, 0.7f, 0), new(0, 0.24f, 0), (tier, y) => tier
            .Across(look.Grade - y, (look.Grade - y) * 0.42f, default, (pie, _) => pie
                .Cone(default, 0.14f, 0.08f, Orange, 0.2f, 7)
                .Dome(new(0, 0.08f, 0), new(0.18f, 0.16f, 0.18f), White, 6).Box(new(0, 0.22f, 0), new(0.06f), Red)))
        .If(look.IsFine, m => m.Disc(new(0.45f, 0.04f, 0.75f), 0.25f, White, 7).Disc(new(0.7f, 0.04f, 1.05f), 0.12f, White, 5)),
        new Patch(1.3f, 0.6f))
    { Spots = [Spot.Work(-0.2f, 0.9f, -35, "act")] };

    /// <summary>
    /// It ignores its look, so it is the same at each grade.
    /// </summary>
    public static Prop LaughSign { get; } = new(PropKind.Furniture, (mesh, _) => mesh.Stand(1.3f, Grey)
        .Box(new(0, 1.2f, 0.08f), new(1.5f, 0.6f, 0.1f), Charcoal).Screen(new(0, 1.5f, 0.14f), 1.38f, 0.48f, Red)
        .Neon(new(0, 1.5f, 0.15f), "Laugh", 0.25f, White),
        new Patch(0.65f, 0.65f));

    /// <summary>
    /// Drawn in Backdrop's unit square, with x from -0.5 to 0.5 and y from 0 to 1. The window ends
    /// at x = -0.05 and the pictures start beyond 0.04, so up to three of them fit beside it.
    /// </summary>
    public static Prop Wallpaper { get; } = Equipment.Backdrop(6, "Flat Broke", (picture, look) => picture
        .Across(12, 1, new(0, 0.5f, 0), (stripe, i) => stripe.Panel(default, 1 / 12f, 1, i % 2 == 0 ? Lamp : Gold.Lighter(0.3f)))
        .Panel(new(-0.2f, 0.55f, 0.01f), 0.3f, 0.66f, White)
        .Across(2, 0.28f, new(-0.2f, 0.55f, 0.02f), (pane, _) => pane.Panel(default, 0.125f, 0.58f, Water))
        .Across(look.Grade, 0.4f, new(0.24f, 0.6f, 0.01f), (frame, i) => frame.Move(0, i % 2 * 0.14f, 0)
            .Panel(default, 0.1f, 0.34f, Wood).Panel(new(0, 0, 0.01f), 0.08f, 0.27f, Bright(i * 2))));
}
