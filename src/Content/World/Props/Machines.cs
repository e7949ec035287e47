/*
 * Builds machines that people use, refill and repair. Each property hands Machine two callbacks:
 * one draws the cabinet by grade, the other draws a single row of goods for a row number. Machine
 * adds what they have in common: the floor patch, the standing places, the queue and the cup that
 * is dispensed. The goods stay out of the cabinet's drawing, so the two callbacks must agree on
 * heights and depths for the stock to sit in its place.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>What people queue at, empty and break.</summary>
public static class Machines
{
    /// <summary>
    /// The window spans heights 0.55 to 1.41. Rows 0 to 2 put snacks at 0.7, 0.97 and 1.24, each
    /// 0.2 high, which fits; a fourth at 1.51 would not. Snacks lie at depth 0.375, in front of the
    /// window at 0.365, and row * 3 + i gives every snack its own colour number.
    /// </summary>
    public static Prop Vending { get; } = Machine((mesh, look) => mesh
        .BevelledBox(default, new(look.Pick(0.85f, 1, 1.15f), look.Pick(1.5f, 1.75f, 1.8f), 0.7f), 0.05f, look.Cloth)
        .If(look.IsGrand, m => m.Panel(new(-0.08f, 0.98f, 0.355f), 0.7f, 1, Gold).Box(default, new(1.19f, 0.14f, 0.74f), Gold)
            .Box(new(0, 1.8f, 0), new(1.2f, 0.32f, 0.76f), White, Gold).Neon(new(0, 1.96f, 0.39f), "Snack", 0.19f, look.Accent))
        .Screen(new(-0.08f, 0.98f, 0.365f), 0.56f, 0.86f, look.IsPlain ? Steel : Mirror)
        .Panel(new(-0.08f, 0.3f, 0.36f), 0.5f, 0.16f, Ink)
        .Screen(new(look.IsGrand ? 0.42f : 0.3f, 1.1f, 0.36f), 0.1f, 0.24f, Lamp)
        .If(look.IsFine, m => m.Bulbs(5, 0.8f, new(0, 1.58f, 0.36f))),
        (shelf, row) => shelf.Across(3, 0.52f, new(-0.08f, 0.7f + row * 0.27f, 0.375f), (snack, i) =>
            snack.Screen(default, 0.13f, 0.2f, Bright(row * 3 + i))));

    /// <summary>
    /// A row of stock is a slice of water 0.17 high. Three slices stack from 0.91 to 1.42, exactly
    /// up to the lid, so the number of rows reads as the water level. Their radius of 0.21 keeps
    /// them inside the 0.22 of base and lid.
    /// </summary>
    public static Prop WaterCooler { get; } = Machine((mesh, look) => mesh
        .If(look.IsPlain, m => m.Table(0.55f, 0.55f, 0.85f, Plywood, Wood))
        .If(look.IsFine, m => m.BevelledBox(default, new(look.IsGrand ? 0.95f : 0.55f, 0.85f, 0.55f), 0.06f, White, look.Trim)
            .Panel(new(0, 0.58f, 0.285f), 0.34f, 0.3f, Charcoal)
            .Mirrored(tap => tap.Screen(new(0.08f, 0.66f, 0.3f), 0.07f, 0.09f, Water)))
        .If(look.IsGrand, m => m.Box(new(0, 0.85f, -0.3f), new(0.95f, 0.9f, 0.08f), Navy, Gold)
            .Bulbs(5, 0.9f, new(0, 1.65f, -0.25f))
            .Mirrored(side => side.Cone(new(0.36f, 0.85f, 0.1f), 0.06f, 0.2f, Gold, 0.09f, 6)))
        .Cylinder(new(0, 0.85f, 0), 0.22f, 0.06f, Steel, 8).Cylinder(new(0, 0.9f, -0.2f), 0.02f, 0.55f, Steel, 4)
        .Cylinder(new(0, 1.42f, 0), 0.22f, 0.04f, Mirror, 8),
        (shelf, row) => shelf.Darkening(0).Cylinder(new(0, 0.91f + row * 0.17f, 0), 0.21f, 0.17f, Water, 8));

    /// <summary>
    /// The mugs stand on the counter at 0.75, in front of the coffee maker, at X -0.3, 0 and 0.3.
    /// Subtracting one step centres them for three rows, numbered 0 to 2.
    /// </summary>
    public static Prop Coffee { get; } = Machine((mesh, look) => mesh
        .Box(default, new(1.1f, 0.75f, 0.7f), look.Pick(Plywood, Wood, Ink), look.Body)
        .If(look.IsPlain, m => m.Cone(new(0, 0.75f, -0.1f), 0.17f, 0.3f, Steel, 0.1f))
        .If(look.IsFine, m => m.BevelledBox(new(0, 0.75f, -0.14f), new(look.IsGrand ? 1 : 0.6f, 0.55f, 0.4f), 0.05f,
            look.IsGrand ? Gold : Red)
            .Panel(new(0, 0.94f, 0.07f), 0.44f, 0.26f, Ink).Neon(new(0, 0.42f, 0.36f), "Cafe", 0.18f, Lamp))
        .If(look.IsGrand, m => m.Dome(new(0, 1.3f, -0.14f), new(0.22f, 0.36f, 0.2f), Clay)
            .Star(new(0, 1.78f, -0.14f), 0.15f, Gold)),
        (shelf, row) => shelf.Mug(new(row * 0.3f - 0.3f, 0.75f, 0.22f), Bright(row + 2)));

    /// <summary>
    /// Each row is one heap on the counter at 0.8. Heaps are 0.28 apart with a radius of 0.2, so
    /// neighbours merge into one pile. The posts end at 0.8 + 0.75 = 1.55, where the roof begins,
    /// and the grand cone starts on the roof's top at 1.8.
    /// </summary>
    public static Prop Popcorn { get; } = Machine((mesh, look) => mesh
        .Box(default, new(1, 0.8f, 0.7f), look.IsPlain ? Plywood : White)
        .Across(4, 1, new(0, 0.4f, 0.36f), (stripe, _) => stripe.Panel(default, 0.13f, 0.8f, Red))
        .If(look.IsFine, m => m.Box(new(0, 0.8f, -0.3f), new(1, 0.75f, 0.06f), Lamp)
            .Mirrored(side => side.Box(new(0.47f, 0.8f, 0.3f), new(0.05f, 0.75f, 0.05f), look.Trim))
            .TaperedBox(new(0, 1.55f, 0), new(1.15f, 0.25f, 0.8f), new(0.6f, 0.3f), Red))
        .If(look.IsGrand, m => m.Cone(new(0, 1.8f, 0), 0.18f, 0.36f, White, 0.28f).Dome(new(0, 2.16f, 0), new(0.3f), Gold, 6)
            .Mirrored(side => side.Rod(new(0.5f, 0.3f, 0), new(0.57f, 0.3f, 0), 0.3f, Gold, 10))),
        (shelf, row) => shelf.Dome(new(row * 0.28f - 0.28f, 0.8f, 0.1f), new(0.2f, 0.26f, 0.22f), Lamp, 6));

    /// <summary>
    /// One trophy per row stands on the 0.75 top, which the plain table and the fine counter share.
    /// Five awning wedges of 0.24 fill the width of 1.2 without gaps.
    /// </summary>
    public static Prop Souvenirs { get; } = Machine((mesh, look) => mesh
        .If(look.IsPlain, m => m.Table(1.1f, 0.7f, 0.75f, look.Cloth, Wood))
        .If(look.IsFine, m => m.Box(default, new(1.1f, 0.75f, 0.7f), look.Accent, White)
            .Lettering(new(0, 0.42f, 0.36f), "Gifts", 0.18f, White)
            .Mirrored(side => side.Box(new(0.52f, 0.75f, -0.3f), new(0.05f, 1, 0.05f), look.Trim))
            .Across(5, 1.2f, new(0, 1.6f, -0.05f), (awning, i) => awning
                .Wedge(default, new(0.24f, 0.22f, 0.65f), i % 2 == 0 ? look.Accent : White)))
        .If(look.IsGrand, m => m.Star(new(0, 2.1f, -0.25f), 0.32f, Gold).Bulbs(6, 1.15f, new(0, 1.57f, 0.28f))
            .Box(default, new(1.16f, 0.12f, 0.76f), Gold)),
        (shelf, row) => shelf.Trophy(new(row * 0.34f - 0.34f, 0.75f, 0.15f), 0.34f));

    /// <summary>
    /// The front is towards positive Z. The user stands in the middle, turned 180 degrees to face
    /// the machine; repair and refill have places 0.6 to either side, turned 25 degrees inwards, so
    /// the three do not stand on one another. The patch is the same for every grade, so a cabinet
    /// passed in draw should keep to about 1.2 by 0.75. The second argument of stock is the row,
    /// counted from 0 in the callbacks above.
    /// </summary>
    internal static Prop Machine(Action<MeshBuilder, PropLook> draw, Action<MeshBuilder, int> stock) =>
        new(PropKind.Machine, draw, new Patch(1.2f, 0.75f))
        {
            Spots = [Spot.Use(0, 0.8f, 180, "use_machine"), Spot.Repair(0.6f, 0.8f, 205), Spot.Refill(-0.6f, 0.8f, 155)],
            QueuePlaces = 3,
            Stock = stock,
            Moving = new(Motions.Dispense, _ => new(0, 0.05f, 0.05f), (cup, _) => cup.Cone(default, 0.07f, 0.2f, White, 0.1f, 6)),
        };
}
