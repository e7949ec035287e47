/*
 * Builds the parking bay and the fuel pump for the reporters' car park. Both are drawn by chained
 * MeshBuilder calls whose If branches add parts as the grade rises, the grand parts on top of the
 * fine ones. The bay's patch is 4.1 deep around z -0.1, so it runs from -2.15 to 1.95: it takes in
 * the sign pole at -2.05 and leaves the relaxing spot at 2.5 free.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>What the reporters' car park holds.</summary>
public static class Motoring
{
    /// <summary>The van that stands in it is the game's, and follows its level too.</summary>
    public static Prop Bay { get; } = new(PropKind.ParkingBay, (mesh, look) => mesh
        .If(look.IsFine, m => m.Floor(Joinery.OnFloor, 2.1f, 4, look.Accent.Darker(look.IsGrand ? 0.1f : 0.35f)))
        .Mirrored(side => side.Floor(new(1.08f, 0.045f, 0), 0.1f, 4, look.Pick(White, White, Gold)))
        .At(new(0, 0.05f, 0.6f), m => m.Tilt(-90).Lettering(default, "TV", 0.6f, White))
        .Box(new(0, 0, -1.9f), new(1.5f, 0.14f, 0.16f), Gold)
        .If(look.IsFine, m => m.Cylinder(new(0, 0, -2.05f), 0.05f, 2.4f, look.Trim, 5)
            .Box(new(0, 2.2f, -2.05f), new(look.IsGrand ? 1.7f : 0.6f, 0.6f, 0.08f), Navy, look.Trim)
            .Neon(new(0, 2.5f, -2), look.IsGrand ? "Press" : "P", 0.3f, White))
        .If(look.IsGrand, m => m.Star(new(0, 3.05f, -2.05f), 0.26f, Gold)),
        new Patch(1.8f, 4.1f, 0, -0.1f))
    { Spots = [Spot.Work(0.5f, 2.5f, 180, "relax")] };

    /// <summary>
    /// A plain look gets a drum and a can in place of a pump. From grade 2 on, the count is the
    /// grade less one: grade 3 has two pumps, centred 0.3 to either side, and their width of 0.52
    /// leaves 0.08 between them. The canopy posts at 0.58 stand just outside.
    /// </summary>
    public static Prop Pump { get; } = new(PropKind.Furniture, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Cylinder(default, 0.3f, 0.75f, Red, 8, Charcoal)
            .Box(new(0.42f, 0, 0), new(0.2f, 0.36f, 0.3f), Leaf))
        .If(look.IsFine, m => m.Box(default, new(1.2f, 0.12f, 0.7f), Plaster)
            .Across(look.Grade - 1, 1.2f, new(0, 0.12f, 0), (pump, _) => pump
                .BevelledBox(default, new(0.52f, 1.25f, 0.45f), 0.06f, look.IsGrand ? White : Red, look.Trim)
                .Screen(new(0, 0.92f, 0.235f), 0.34f, 0.24f, look.IsGrand ? Paint.Neon : Lamp)
                .Rod(new(0.12f, 0.65f, 0.26f), new(0.18f, 0.15f, 0.3f), 0.035f, Ink, 4)))
        .If(look.IsGrand, m => m.Mirrored(side => side.Box(new(0.58f, 0, -0.3f), new(0.07f, 1.9f, 0.07f), Gold))
            .Box(new(0, 1.9f, -0.1f), new(1.4f, 0.32f, 0.7f), look.Accent, Gold).Neon(new(0, 2.06f, 0.26f), "Zoom", 0.2f, White)),
        new Patch(1.3f, 0.7f));
}
