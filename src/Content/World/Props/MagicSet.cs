/*
 * Builds the props of a magic show: a card table, a stack of trick boxes, a hat, a spinning disc
 * and a curtain backdrop. A Prop holds drawing functions, not a finished mesh; they take a
 * MeshBuilder and a PropLook, whose grade sets sizes, colours and extra parts. Where a prop moves,
 * Moving holds a motion, a pivot and a second drawing made around that pivot, so a scale or height
 * used for the still part has to be repeated there.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a magic show.</summary>
public static class MagicSet
{
    /// <summary>
    /// Each cup gets 0.28 of width, so three cups at grade 3 span 0.84 and fit the table top. The
    /// fine branch runs for a grand look too, which is why it chooses between Ink and Red inside.
    /// </summary>
    public static Prop Table { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .At(new(0, 0, -0.3f), m => m.Stage(look.Pick(0.9f, 1.2f, 1.45f), look))
        .If(look.IsPlain, m => m.Table(0.8f, 0.55f, 0.72f, look.Cloth, Wood))
        .If(look.IsFine, m => m.Cone(default, 0.42f, 0.72f, look.IsGrand ? Ink : Red, 0.5f, 10)
            .Glow(star => star.Star(new(0, 0.4f, 0.47f), 0.2f, Gold)))
        .Across(look.Grade, look.Grade * 0.28f, new(0, 0.72f, 0), (cup, i) => cup
            .Cone(default, 0.11f, 0.2f, Bright(i + 1), 0.07f, 6)),
        new Patch(1, 0.9f))
    {
        // The worker stands 0.85 behind the table, and the cards circle above that same point.
        // Dividing 120 degrees by the grade closes the circle at any count: grade 2 has six cards,
        // 60 degrees apart, at a radius of 0.84.
        Spots = [Spot.Work(0, -0.85f, 0, "present")],
        Moving = new(Motions.Revolve, _ => new(0, 2.45f, -0.85f), (halo, look) => halo
            .Row(look.Grade * 3, default, default, (card, i) =>
            card.Turn(i * 120f / look.Grade).Move(0, i % 2 * 0.15f, 0.5f + look.Grade * 0.17f)
                .Box(default, new(0.24f, 0.34f, 0.02f), White)
                .Box(new(0, 0.12f, 0), new(0.1f, 0.1f, 0.03f), i % 2 == 0 ? Red : Ink))),
    };

    /// <summary>
    /// The step between boxes is slightly more than their height, which leaves a thin gap. At grade
    /// 3 the last box starts at 1.4 and is 0.68 high, so the roof sits at 2.08. The swords are
    /// drawn inside the row and slide along with the middle box.
    /// </summary>
    public static Prop Cabinet { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .Row(3, default, new(0, look.Pick(0.45f, 0.6f, 0.7f), 0), (box, i) => box.Move(i == 1 && look.IsFine ? 0.3f : 0, 0, 0)
            .Box(default, new(0.85f, look.Pick(0.44f, 0.58f, 0.68f), 0.75f), look.IsPlain ? Plywood : Bright(i * 2), look.Trim)
            .Star(new(0, 0.27f, 0.38f), 0.19f, look.IsPlain ? look.Cloth : Lamp)
            .If(look.IsGrand, m => m.Rod(new(-0.7f, 0.2f + i * 0.12f, 0.1f), new(0.6f, 0.45f, 0), 0.03f, Steel, 4)
                .Ball(new(-0.7f, 0.2f + i * 0.12f, 0.1f), 0.08f, Gold, 5)))
        .If(look.IsGrand, m => m.Cone(new(0, 2.08f, 0), 0.55f, 0.5f, Gold, sides: 4)),
        new Patch(1.6f, 0.8f))
    { Spots = [Spot.Work(-0.5f, 1, -15, "act")] };

    public static Prop Hat { get; } = new(PropKind.ShowProp, (mesh, look) => mesh.Scale(look.Pick(0.5f, 0.75f, 1))
        .Cone(default, 0.45f, 0.9f, Charcoal, 0.5f, 10).Cylinder(new(0, 0.62f, 0), 0.51f, 0.2f, look.IsGrand ? Gold : Red, 10)
        .Cylinder(new(0, 0.85f, 0), 0.7f, 0.07f, Charcoal, 12).Disc(new(0, 0.93f, 0), 0.45f, Ink, 10),
        new Patch(1.3f, 1.3f))
    {
        // The rabbit does not inherit the hat's scale, so both its pivot and its drawing apply the
        // same Pick; change all three together.
        Moving = new(Motions.Hop, look => new(0, 0.7f * look.Pick(0.5f, 0.75f, 1), 0), (rabbit, look) => rabbit.Turn(20)
            .Scale(look.Pick(0.5f, 0.75f, 1)).Cylinder(new(0, -0.2f, 0), 0.26f, 0.5f, White, 6)
            .Ball(new(0, 0.52f, 0), 0.35f, White)
            .Ball(new(0, 0.48f, 0.34f), 0.06f, Pink, 4).Mirrored(side => side.Ball(new(0.13f, 0.62f, 0.29f), 0.045f, Ink, 4)
                .Ball(new(0.16f, 1.12f, 0), new Vector3(0.11f, 0.38f, 0.07f), White, 6)
                .Ball(new(0.16f, 1.12f, 0.04f), new Vector3(0.06f, 0.28f, 0.05f), Pink, 4))),
    };

    public static Prop Spiral { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .TaperedBox(new(0, 0, -0.1f), new(0.8f, 1.5f, 0.4f), new(0.15f, 0.1f), look.Trim), new Patch(1.5f, 0.6f))
    {
        // Turning each off-centre disc by another 75 degrees makes the spiral. They shrink from
        // 0.74 to 0.115 and step forward by 0.01, so the smaller ones stay visible.
        Moving = new(Motions.Spin, _ => new(0, 1.5f, 0.1f), (disc, look) => disc.Scale(look.Pick(0.5f, 0.75f, 1))
            .Dot(default, 0.85f, look.Pick(Plywood, White, Gold), 16).Glowing()
            .Row(6, default, default, (ring, i) => ring.Roll(i * 75)
                .Dot(new(0.05f, 0, 0.01f + i * 0.01f), 0.74f - i * 0.125f, i % 2 == 0 ? Ink : look.Pick(White, Teal, Pink), 14))),
    };

    /// <summary>
    /// The picture is one unit wide and one high, so 16 folds of 1/16 fill it. The star is squeezed
    /// to 0.32 across to allow for the wide wall.
    /// </summary>
    public static Prop Curtain { get; } = Equipment.Backdrop(6.4f, "Now You See It", (picture, look) => picture
        .Across(16, 1, new(0, 0.5f, 0), (fold, i) => fold.Panel(default, 1 / 16f, 1, i % 2 == 0 ? Red : Red.Darker(0.25f)))
        .If(look.IsFine, m => m.Polygon(Ink, new(-0.24f, 0, 0.01f), new(0.24f, 0, 0.01f), new(0, 0.95f, 0.01f))
            .At(new(0, 0.34f, 0.02f), star => star.Scale(new Vector3(0.32f, 1, 0.1f)).Star(default, 0.24f, Gold)))
        .Panel(new(0, 0.95f, 0.02f), 1, 0.1f, Gold));
}
