/*
 * Holds what a telethon needs on stage: phones, a balloon arch, a thermometer, a mascot, a cheque
 * and two backdrops, all drawn by lambdas that read the look's grade. Most sizes come from Pick,
 * and the details are then worked out from them, so a prop keeps its proportions as it grows.
 * DrawTotaliser differs in that it draws straight onto a mesh and takes only an accent colour.
 * Heart and Telephone are the shapes the others share; Heart is open to the rest of the program.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a telethon.</summary>
public static class TelethonSet
{
    /// <summary>
    /// Runs anticlockwise from the bottom tip, like the other outlines given to Cutout, and reaches
    /// about 1 from the middle so that Heart can scale it by a radius. Each point right of the
    /// middle has a twin on the left; change them in pairs.
    /// </summary>
    private static readonly Vector2[] HeartOutline =
    [
        new(0, -1), new(0.8f, -0.2f), new(1, 0.25f), new(0.88f, 0.68f), new(0.52f, 0.86f), new(0.2f, 0.76f), new(0, 0.48f),
        new(-0.2f, 0.76f), new(-0.52f, 0.86f), new(-0.88f, 0.68f), new(-1, 0.25f), new(-0.8f, -0.2f),
    ];

    /// <summary>One telephone, then two with a screen, then a switchboard.</summary>
    public static Prop Phone { get; } = new(PropKind.Phone, (mesh, look) => mesh.Chair(new(0, 0, -0.72f), 0, look)
        .If(look.IsPlain, m => m.Table(1.2f, 0.65f, 0.72f, Plywood, Wood).Panel(new(0, 0.47f, 0.3f), 1, 0.4f, look.Cloth)
            .Floor(new(-0.3f, 0.73f, 0), 0.28f, 0.34f, White))
        .If(look.IsFine, m => m.Box(default, new(1.4f, 0.64f, 0.6f), look.IsGrand ? White : look.Accent)
            .BevelledBox(new(0, 0.64f, 0), new(1.5f, 0.08f, 0.7f), 0.04f, look.IsGrand ? Gold : White)
            .Telephone(new(-0.48f, 0.72f, 0.05f), look.IsGrand ? look.Accent : Teal))
        .If(look.IsGrand, m => m.Box(default, new(1.46f, 0.1f, 0.66f), Gold).Bulbs(6, 1.3f, new(0, 0.56f, 0.31f))
            .Cylinder(new(0.68f, 0.72f, -0.25f), 0.025f, 0.75f, Gold, 4)
            .Glow(lamp => lamp.Heart(new(0.68f, 1.6f, -0.25f), 0.2f, Pink)))
        .Glow(badge => badge.Heart(new(0, look.IsPlain ? 0.47f : 0.33f, 0.31f), 0.16f, look.IsGrand ? look.Accent : White)),
        new Patch(1.5f, 0.7f), new Patch(0.6f, 0.6f, 0, -0.72f))
    {
        // The spot matches the chair and the second patch at z -0.72. The moving telephone is
        // drawn at its own origin, as its place comes from the function before it; from the fine
        // grade up it joins the fixed one on the left.
        Spots = [Spot.Work(0, -0.72f, 0, "sit_phone")],
        Moving = new(Motions.Rock, _ => new(0.38f, 0.74f, 0.05f), (mesh, look) =>
            mesh.Telephone(default, look.Pick(Red, Gold, look.Accent))),
    };

    /// <summary>
    /// The floor hearts are tipped flat and squashed to 0.04 of their thickness. The cloth heart's
    /// offset of 0.6 shrinks likewise to 0.024, just enough to lie over the larger glowing one. The
    /// patch covers only the arch at z -0.7, which leaves the presenter's spot at z 0.6 outside it.
    /// </summary>
    public static Prop Stage { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .At(new(0, 0.03f, 0.9f), floor => floor.Tilt(-90).Scale(new Vector3(1, 1, 0.04f))
            .If(look.IsFine, m => m.Glowing().Heart(default, look.IsGrand ? 1.95f : 1.6f, look.IsGrand ? Gold : White).Lit())
            .Heart(new(0, 0, 0.6f), look.Pick(1.1f, 1.4f, 1.7f), look.Cloth))
        .At(new(0, 0, -0.7f), arch =>
        {
            // The counts are odd, so one balloon is at the very top and both ends get the same
            // colour.
            var (balloons, radius) = (look.Pick(5, 11, 15), look.Pick(0.6f, 1.3f, 1.5f));
            arch.If(look.IsPlain, m => m.Stand(1.3f, Wood)).Row(balloons, default, default, (balloon, i) =>
            {
                // Dividing by one less than the count puts the first and last balloons at the two
                // feet: five stand at 0, 45, 90, 135 and 180 degrees. There must be at least two,
                // since a single one would divide zero by zero.
                var (sin, cos) = MathF.SinCos(MathF.PI * i / (balloons - 1));
                balloon.Ball(new(cos * radius, look.IsPlain ? 1.2f + sin * radius : 0.25f + sin * radius * 1.55f, 0), 0.27f,
                    i % 2 == 0 ? look.Cloth : look.IsGrand ? Gold : White, 6);
            }).If(look.IsGrand, m => m.Glowing().Heart(new(0, 3.15f, 0), 0.42f, Pink));
        }),
        new Patch(3.5f, 0.55f, 0, -0.7f))
    { Spots = [Spot.Work(0, 0.6f, 0, "present")] };

    public static Prop Thermometer { get; } = new(PropKind.ShowProp, (mesh, look) =>
    {
        // The scale, the level and the star follow from this height. At grade 2 the board is 2.1
        // high and the level is (2.1 - 0.6) * 0.65 = 0.975 tall from 0.4 up; at grade 3 it is 2.1
        // tall and ends at 2.5, inside the 2.7 board.
        var height = look.Pick(1.5f, 2.1f, 2.7f);
        mesh.Box(default, new(look.Pick(0.6f, 0.8f, 0.95f), height, 0.2f), look.Pick(Plywood, White, Navy), look.Trim)
            .Panel(new(0, height / 2 + 0.1f, 0.11f), 0.26f, height - 0.45f, Mirror)
            .Row(look.Grade * 2 + 1, new(0.25f, 0.7f, 0.11f), new(0, 0.28f, 0), (mark, _) => mark
                .Panel(default, 0.12f, 0.04f, look.Trim))
            .Glowing().Dot(new(0, 0.36f, 0.13f), 0.24f, Red)
            .At(new(0, 0.4f, 0.125f), level => level.Tower(0.17f, (height - 0.6f) * look.Pick(0.35f, 0.65f, 1), Red))
            .If(look.IsGrand, m => m.Star(new(0, height + 0.3f, 0), 0.36f, Gold));
    }, new Patch(1, 0.4f));

    /// <summary>
    /// The dog is scaled as a whole from its feet, after being lifted by the 0.2 of its stand, so
    /// it stays on the stand at each size.
    /// </summary>
    public static Prop Mascot { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .Cylinder(default, look.Pick(0.45f, 0.65f, 0.8f), 0.2f, look.IsGrand ? Gold : look.Body, 12)
        .At(new(0, 0.2f, 0), 20, dog => dog.Scale(look.Pick(0.55f, 0.85f, 1.15f))
            .Ball(new(0, 0.45f, -0.05f), new Vector3(0.45f, 0.52f, 0.42f), Plywood, 7).Ball(new(0, 1.2f, 0.05f), 0.42f, Plywood)
            .Ball(new(0, 1.1f, 0.42f), new Vector3(0.22f, 0.16f, 0.18f), White, 6).Ball(new(0, 1.17f, 0.59f), 0.07f, Ink, 5)
            .Cylinder(new(0, 0.82f, 0), 0.33f, 0.09f, look.Accent, 8)
            .Mirrored(side => side.Ball(new(0.42f, 1.15f, 0), new Vector3(0.12f, 0.33f, 0.2f), Wood, 6)
                .Ball(new(0.25f, 0.1f, 0.35f), 0.17f, White, 6).Ball(new(0.16f, 1.33f, 0.4f), 0.055f, Ink, 4))
            .If(look.IsGrand, m => m.Cone(new(0, 1.56f, 0.05f), 0.17f, 0.22f, Gold, 0.25f, 6))),
        new Patch(1.6f, 1.6f));

    public static Prop Cheque { get; } = new(PropKind.ShowProp, (mesh, look) =>
    {
        // The board starts at 0.6, and its writing is placed by fractions of these sizes. The legs
        // are 0.7 high and so run 0.1 up into it. The coin piles use i * 3 % 4, which gives 0, 3,
        // 2, 1 and so heights of 0.15, 0.45, 0.35 and 0.25.
        var (width, height) = (look.Pick(1, 1.5f, 1.9f), look.Pick(0.5f, 0.75f, 1));
        mesh.Mirrored(leg => leg.Box(new(width / 2 - 0.2f, 0, 0), new(0.08f, 0.7f, 0.4f), look.Trim))
            .Box(new(0, 0.6f, 0), new(width, height, 0.08f), look.Pick(Plywood, look.Accent, Gold))
            .Screen(new(0, 0.6f + height / 2, 0.05f), width - 0.12f, height - 0.12f, White)
            .Neon(new(0, 0.6f + height * 0.58f, 0.06f), look.Pick("10", "1000", "100000"), 0.24f, Green)
            .Screen(new(width * 0.15f, 0.6f + height * 0.22f, 0.06f), width * 0.45f, 0.03f, Navy)
            .If(look.IsFine, m => m.Heart(new(0.1f - width / 2, 0.6f + height, 0.06f), 0.2f, Red))
            .If(look.IsGrand, m => m.Across(4, 1.5f, new(0, 0, 0.15f), (coins, i) => coins
                .Cylinder(default, 0.16f, 0.15f + i * 3 % 4 * 0.1f, Gold, 7)));
    }, new Patch(1.9f, 0.65f));

    /// <summary>
    /// There are 2, 4 or 6 paws, set alternately at 0.36 and 0.54. The two middle toes sit higher
    /// than the outer ones, and X is squeezed more as the grade rises.
    /// </summary>
    public static Prop PawWall { get; } = Equipment.Backdrop(7, "Paws for a Cause", (picture, look) => picture
        .Panel(new(0, 0.5f, 0), 1, 1, Pink.Lighter(0.45f))
        .Across(look.Grade * 2, 0.96f, default, (paw, i) => paw.Move(0, 0.36f + i % 2 * 0.18f, 0.01f)
            .Scale(new Vector3(look.Pick(0.44f, 0.33f, 0.29f), 1, 1)).Dot(default, 0.14f, i % 2 == 0 ? Red : Purple)
            .Across(4, 0.48f, default, (toe, t) => toe
                .Dot(new(0, t is 1 or 2 ? 0.23f : 0.14f, 0), 0.055f, i % 2 == 0 ? Red : Purple, 7))));

    /// <summary>
    /// Across and up use Scatter with different second arguments; the same value for both would put
    /// the stars on one slanting line. Each third star is gold and twice as big, so 7 stars have 3
    /// large ones.
    /// </summary>
    public static Prop StarWall { get; } = Equipment.Backdrop(7, "The Big Ring", (picture, look) => picture
        .Panel(new(0, 0.5f, 0), 1, 1, Navy.Darker(0.3f))
        .Row(look.Grade * 7, default, default, (star, i) => star
            .Move(Joinery.Scatter(i, 0.754878f) * 0.88f - 0.44f, Joinery.Scatter(i, 0.56984f) * 0.72f + 0.14f, 0.01f)
            .Scale(new Vector3(look.Pick(0.44f, 0.33f, 0.29f), 1, 0.2f))
            .Star(default, i % 3 == 0 ? 0.14f : 0.07f, i % 3 == 0 ? Gold : Paint.Neon)));

    /// <summary>The board behind the running total.</summary>
    internal static void DrawTotaliser(MeshBuilder mesh, Color accent) => mesh.Cylinder(default, 0.14f, 0.6f, Gold, 6)
        .BevelledBox(new(0, 0.4f, 0), new(4.9f, 2.3f, 0.24f), 0.08f, accent, Gold)
        .Screen(new(0, 1.2f, 0.13f), 4.5f, 1.1f, Ink).Neon(new(0, 2.2f, 0.13f), "Raised", 0.5f, White)
        .Bulbs(14, 4.6f, new(0, 0.52f, 0.13f))
        .Mirrored(side => side.Glowing().Heart(new(1.9f, 2.2f, 0.13f), 0.28f, Lamp));

    extension(MeshBuilder mesh)
    {
        // The scale applies to the thickness as well: a radius of 0.2 gives a heart 0.05 thick.
        internal MeshBuilder Heart(Vector3 center, float radius, Color color) =>
            mesh.At(center, m => m.Scale(radius).Cutout(default, HeartOutline, 0.25f, color));

        // Only one end of the handset is given; Mirrored adds the other. The foot is the origin,
        // so a caller passes the height of the desk top.
        private MeshBuilder Telephone(Vector3 foot, Color color) => mesh.At(foot, m => m
            .TaperedBox(default, new(0.32f, 0.15f, 0.3f), new(0.2f, 0.14f), color)
            .Box(new(0, 0.17f, 0), new(0.4f, 0.06f, 0.09f), color)
            .Mirrored(end => end.Box(new(0.17f, 0.11f, 0), new(0.1f, 0.08f, 0.12f), color)));
    }
}
