/*
 * Holds the furniture and backdrop of a talk show, each a prop whose lambda draws it afresh for a
 * given look. Pick chooses between three values, one for each grade from 1 to 3. Parts under
 * IsFine are drawn for the grand look too, which then adds its own on top, while IsPlain parts
 * belong to the lowest grade alone. Positions are written by hand, so seats, spots and footprints
 * have to be kept in step.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a talk show.</summary>
public static class TalkSet
{
    /// <summary>
    /// The chair, the work spot and the second patch share z -0.75, so move all three together.
    /// Both the plain table and the finer desk (0.66 + 0.08) end at 0.74, which lets one mug
    /// position serve every grade.
    /// </summary>
    public static Prop Desk { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh.Chair(new(0, 0, -0.75f), 0, look)
        .If(look.IsPlain, m => m.Table(1.3f, 0.7f, 0.74f, Plywood, Wood))
        .If(look.IsFine, m => m.Box(default, new(1.6f, 0.66f, 0.65f), look.IsGrand ? Ink : Wood)
            .BevelledBox(new(0, 0.66f, 0), new(1.8f, 0.08f, 0.8f), 0.04f, look.IsGrand ? White : Plywood)
            .Across(7, 1.5f, new(0, 0.33f, 0.335f), (slat, _) => slat.Panel(default, 0.06f, 0.6f, look.IsGrand ? Gold : Plywood))
            .Cylinder(new(0.3f, 0.74f, 0.1f), 0.02f, 0.2f, Grey, 4)
            .Ball(new(0.3f, 1, 0.1f), new Vector3(0.07f, 0.11f, 0.07f), Steel, 6))
        .If(look.IsGrand, m => m.Trophy(new(0.68f, 0.74f, 0.1f), 0.45f).Glow(s => s.Star(new(0, 0.35f, 0.36f), 0.24f, Lamp)))
        .Mug(new(-0.4f, 0.74f, 0), look.Accent),
        new Patch(1.8f, 0.8f), new Patch(0.6f, 0.6f, 0, -0.75f))
    { Spots = [Spot.Work(0, -0.75f, 0, "sit_talk")] };

    /// <summary>A sofa for one, two and then three guests.</summary>
    public static Prop GuestSofa { get; } = new(PropKind.Seats, (mesh, look) => mesh
        .At(new(0, 0, 0.3f), m => m.Scale(new Vector3(1, 1, 0.7f)).Stage(look.Pick(1.1f, 1.45f, 1.6f), look))
        .At(new(look.Grade == 2 ? 0.39f : 0, 0, 0), m => m.Couch(look.Pick(1.2f, 1.95f, 2.7f), look)),
        new Patch(2.7f, 0.85f, 0, -0.2f))
    {
        // At grade 2 the guests sit at 0 and 0.78, so the couch is drawn 0.39 to the side, midway
        // between them. At grade 3 the third seat at -0.78 brings the middle back to 0.
        Spots =
        [
            Spot.Work(0, 0, 0, "sit_talk"),
            Spot.Work(0.78f, 0, 0, "sit_talk") with { FromGrade = 2 },
            Spot.Work(-0.78f, 0, 0, "sit_talk") with { FromGrade = 3 },
        ],
    };

    /// <summary>
    /// The finer drum is drawn after a move up by the platform's 0.12, but the grand parts include
    /// that height themselves: the star is at 0.48, the drum's 0.36 plus 0.12.
    /// </summary>
    public static Prop Band { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .If(look.IsFine, m => m.Cylinder(default, 1, 0.12f, look.IsGrand ? Gold : Charcoal, 14, Ink).Move(0, 0.12f, 0)
            .Rod(new(0, 0.36f, 0.2f), new(0, 0.36f, 0.62f), 0.36f, look.Accent, 10).Dot(new(0, 0.36f, 0.63f), 0.3f, White)
            .Mirrored(side => side.Cylinder(new(0.55f, 0.3f, 0.05f), 0.2f, 0.28f, look.Accent, 8, White)
                .Cylinder(new(0.72f, 0, 0.35f), 0.02f, 1, Steel, 4).Cone(new(0.72f, 1, 0.35f), 0.25f, 0.06f, Gold)))
        .If(look.IsPlain, m => m.Tripod(0.5f, Grey).Cylinder(new(0, 0.5f, 0), 0.26f, 0.22f, look.Cloth, 8, White))
        .If(look.IsGrand, m => m.Star(new(0, 0.48f, 0.64f), 0.22f, Gold).Mirrored(side => side
            .Box(new(0.45f, 0.12f, -0.6f), new(0.6f, 1.5f, 0.45f), Charcoal, Gold)
            .Row(2, new(0.45f, 0.85f, -0.365f), new(0, 0.48f, 0), (cone, _) => cone
                .Dot(default, 0.2f, Gold).Dot(new(0, 0, 0.01f), 0.14f, Ink)))),
        new Patch(1.9f, 1.9f));

    public static Prop Skyline { get; } = Equipment.Backdrop(6.6f, "Sofa So Good", (picture, look) =>
    {
        // Sizes are fractions of a picture 1 wide and 1 high, so dividing by the number of towers
        // keeps them from overlapping at any grade.
        var towers = look.Pick(5, 9, 13);
        picture.Panel(new(0, 0.5f, 0), 1, 1, Navy.Lighter(0.1f))
            .At(new(0.3f, 0.8f, 0.005f), moon => moon.Scale(new Vector3(0.34f, 1, 1)).Dot(default, 0.13f, Lamp, 12))
            .Across(towers, 1, new(0, 0, 0.015f), (tower, i) =>
            {
                // With Scatter between 0 and 1 this gives 2 to 5 floors, and towers from 0.31 to
                // 0.7 high, always with room above the top window.
                var floors = 2 + (int)(Joinery.Scatter(i) * 4);
                tower.Tower(0.92f / towers, floors * 0.13f + 0.05f, Ink)
                    .Row(floors, new(0, 0.09f, 0.01f), new(0, 0.13f, 0), (row, y) =>
                    row.Panel(new((y + i) % 2 * 0.3f / towers - 0.15f / towers, 0, 0), 0.28f / towers, 0.06f, Gold));
            });
    });
}
