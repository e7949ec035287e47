/*
 * Builds the props of a cookery show, with more and finer equipment at each grade. Where several
 * shapes depend on one measure, the callback works it out first and then draws from it, so the
 * parts fit at every grade. Cake serves both the island and the tasting table, and Splashback
 * fills the wall between the oven and its hood. The heights of work tops are plain numbers
 * repeated in the fixed and the moving parts, and have to be changed together.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a cookery programme.</summary>
public static class KitchenSet
{
    public static Prop Island { get; } = new(PropKind.CrewSpot, (mesh, look) =>
    {
        // The widest value equals the patch. Doors are spread over width - 0.3, so each of the 3
        // or 4 gets about 0.73 for its 0.6 panel. Both the plain table and the cabinet, 0.7 +
        // 0.08, end at 0.78, which lets the hob and pans below be drawn once for all grades.
        var width = look.Pick(1.6f, 2.5f, 3.2f);
        mesh.If(look.IsPlain, m => m.Table(width, 0.8f, 0.78f, Plywood, Wood))
            .If(look.IsFine, m => m.Box(default, new(width - 0.15f, 0.7f, 0.8f), look.Accent)
                .Box(new(0, 0.7f, 0), new(width, 0.08f, 0.95f), look.IsGrand ? White : Plywood)
                .Across(look.Grade + 1, width - 0.3f, new(0, 0.38f, 0.41f), (door, _) => door
                    .Panel(default, 0.6f, 0.5f, look.Accent.Lighter(0.25f)).Panel(new(0, 0.16f, 0.01f), 0.24f, 0.04f, look.Trim))
                .Box(new(-0.85f, 0.78f, 0), new(0.5f, 0.03f, 0.4f), Wood)
                .Across(3, 0.45f, new(-0.85f, 0.88f, 0), (food, i) => food.Ball(default, 0.08f, i == 1 ? Leaf : Red, 5))
                .Cone(new(0.85f, 0.78f, 0), 0.1f, 0.15f, Water, 0.22f))
            .If(look.IsGrand, m => m.Floor(new(0, 0.035f, -0.2f), 4, 2.4f, Gold).Floor(new(0, 0.045f, -0.2f), 3.8f, 2.2f, White)
                .At(new(1.33f, 0.78f, 0.1f), cake => cake.Cake(3)).Cylinder(new(-1.35f, 0.78f, 0), 0.17f, 0.3f, Clay, 8, Gold))
            .Box(new(0, 0.78f, 0), new(0.8f, 0.04f, 0.5f), Charcoal)
            .Cylinder(new(-0.18f, 0.82f, 0), 0.16f, 0.2f, Steel, 8, Orange)
            .Cylinder(new(0.2f, 0.82f, 0), 0.16f, 0.05f, Ink, 8);
    }, new Patch(3.2f, 0.95f))
    {
        // The cook stands behind the island. The pancake's pivot is the top of the right-hand pan,
        // 0.82 + 0.05 = 0.87 at X 0.2, so it hops out of that pan; move the two together.
        Spots = [Spot.Work(0, -0.85f, 0, "cook")],
        Moving = new(Motions.Hop, _ => new(0.2f, 0.87f, 0), (pancake, _) => pancake.Cylinder(default, 0.14f, 0.02f, Gold, 8)),
    };

    public static Prop Oven { get; } = new(PropKind.ShowProp, (mesh, look) =>
    {
        // One oven per grade, each with 0.85 of width for a box of 0.82, which leaves a narrow gap
        // between them. Three ovens take 2.55 of the 2.6 patch. Splashback, hood and gold rim use
        // the same width and so span the whole row.
        var width = look.Grade * 0.85f;
        mesh.Across(look.Grade, width, default, (oven, i) => oven
                .Box(default, new(0.82f, 0.85f, 0.7f), look.Pick(Plaster, Steel, Red), Charcoal)
                .Screen(new(0, 0.38f, 0.36f), 0.56f, 0.36f, look.IsPlain ? Charcoal : Orange)
                .Panel(new(0, 0.68f, 0.36f), 0.6f, 0.05f, look.Trim)
                .Cylinder(new(0, 0.85f, 0), 0.2f, 0.12f + i % 2 * 0.16f, look.Pick(Grey, White, Clay), 8, Bright(i + 1)))
            .If(look.IsFine, m => m.Splashback(width)
                .TaperedBox(new(0, 1.8f, -0.05f), new(width, 0.45f, 0.6f), new(0.7f, 0.4f), look.IsGrand ? Clay : Steel)
                .Box(new(0, 2.25f, -0.1f), new(0.6f, 0.7f, 0.4f), look.IsGrand ? Clay : Steel))
            .If(look.IsGrand, m => m.Box(new(0, 1.72f, -0.05f), new(width + 0.06f, 0.1f, 0.64f), Gold));
    }, new Patch(2.6f, 0.7f));

    public static Prop Fridge { get; } = new(PropKind.ShowProp, (mesh, look) =>
    {
        // Handle and panels of the smaller fridges follow width and height. The grand doors
        // instead use fixed numbers made for 1.5 by 2.2, so a change to that size must be carried
        // into them. The body's front is at 0.35, and the layers on it step forward by 0.01 to
        // stay visible.
        var (width, height) = (look.Pick(0.65f, 0.9f, 1.5f), look.Pick(0.95f, 1.8f, 2.2f));
        mesh.BevelledBox(default, new(width, height, 0.7f), 0.07f, look.Pick(Plaster, look.Accent, White))
            .If(!look.IsGrand, m => m.Panel(new(0, height * 0.66f, 0.36f), width - 0.14f, 0.03f, Charcoal)
                .Box(new(-width / 3, height * 0.3f, 0.36f), new(0.05f, 0.3f, 0.05f), Steel)
                .Dot(new(0.1f, height * 0.8f, 0.36f), 0.06f, Red))
            .If(look.IsGrand, m => m.Panel(new(0, 1.15f, 0.355f), 1.34f, 1.84f, Gold)
                .Across(2, 1.3f, new(0, 1.15f, 0.365f), (door, d) =>
                door.Glowing().Panel(default, 0.58f, 1.72f, Mirror).Row(4, new(0, -0.65f, 0.01f), new(0, 0.42f, 0), (shelf, s) =>
                    shelf.Across(2, 0.5f, default, (food, i) => food.Dot(default, 0.1f, Bright(d * 3 + s * 2 + i), 6)))));
    }, new Patch(1.5f, 0.7f));

    /// <summary>
    /// Jar heights repeat in threes, 0.18, 0.24 and 0.3, so that a shelf looks mixed.
    /// </summary>
    public static Prop Pantry { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .Shelves(look.Pick(1, 1.5f, 1.9f), look.Grade + 1, look, (jar, i) =>
            jar.Box(default, new(0.19f, 0.18f + i % 3 * 0.06f, 0.19f), Bright(i * 3), White))
        .If(look.IsGrand, m => m.Box(new(0, 1.94f, 0), new(2, 0.4f, 0.48f), look.Accent, Gold)
            .Lettering(new(0, 2.14f, 0.25f), "Yum", 0.24f, White)),
        new Patch(2, 0.5f));

    /// <summary>
    /// Both tables end at 0.74, where the turning cake has its pivot. Five plates at 72 degrees
    /// close the circle, and their outer edge at 0.46 + 0.12 = 0.58 stays on the top of radius
    /// 0.62.
    /// </summary>
    public static Prop TastingTable { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Stand(0.7f, Wood).Cylinder(new(0, 0.68f, 0), 0.45f, 0.06f, Plywood))
        .If(look.IsFine, m => m.Cone(default, 0.7f, 0.74f, look.IsGrand ? White : Red, 0.62f, 12)
            .Row(5, new(0, 0.75f, 0), default, (plate, i) => plate.Turn(i * 72)
                .Disc(new(0, 0, 0.46f), 0.12f, look.IsGrand ? Gold : White, 8).Dome(new(0, 0, 0.46f), new(0.07f), Bright(i), 5))),
        new Patch(1.4f, 1.4f))
    { Moving = new(Motions.Revolve, _ => new(0, 0.74f, 0), (cake, look) => cake.Scale(1.25f).Cake(look.Pick(1, 2, 4))) };

    extension(MeshBuilder mesh)
    {
        // Each tier is 0.15 high and 0.05 narrower in radius than the one below. Four tiers end at
        // 0.09; a sixth would have a negative radius, so tiers must not go above five. The
        // cherry's centre is 0.04 above the top and its radius 0.05, so it sits slightly sunk.
        private MeshBuilder Cake(int tiers) => mesh
            .Row(tiers, default, new(0, 0.15f, 0), (tier, i) =>
                tier.Cylinder(default, 0.24f - i * 0.05f, 0.15f, i % 2 == 0 ? Pink : Lamp, 8, White))
            .Ball(new(0, tiers * 0.15f + 0.04f, 0), 0.05f, Red, 5);

        // The chequer is made lying flat, and Tilt(90) stands it up as a wall. Centred at 1.32 and
        // 0.95 high, it reaches from the oven top at 0.85 to the hood at 1.8.
        private MeshBuilder Splashback(float width) =>
            mesh.At(new(0, 1.32f, -0.33f), tiles => tiles.Tilt(90).Chequer(default, width, 0.95f, White, Water, 0.32f));
    }
}
