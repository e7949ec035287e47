/*
 * Holds the working gear, seating, box office and scenery that do not depend on the show. Fixed
 * props are static objects whose lambdas draw them for a given PropLook; Backdrop is a factory
 * that frames a picture drawn by its caller. The camera and microphone come in two parts, a still
 * base and a Moving part that pans about a pivot, and the pivot must meet the top of the base.
 * Likewise the seats and the spots of their spectators are worked out separately, so both rely on
 * SeatPitch.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>What any show's room may hold, whatever the show.</summary>
public static class Equipment
{
    /// <summary>
    /// The distance between neighbouring seats. SeatRow uses it for the seats and again for the
    /// spots, so that people land on the seats.
    /// </summary>
    private const float SeatPitch = 0.72f;

    /// <summary>
    /// Only the support is drawn here. Grade 3 has the pedestal of grade 2, since IsFine holds for
    /// both, with a glowing ring round its foot.
    /// </summary>
    public static Prop Camera { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Tripod(1.05f, Grey))
        .If(look.IsFine, m => m.Cylinder(default, 0.38f, 0.16f, Charcoal, 8).Cylinder(default, 0.09f, 1, look.Trim, 6))
        .If(look.IsGrand, m => m.Glowing().Ring(Joinery.OnFloor * 1.6f, 0.42f, 0.5f, look.Accent, 12)),
        new Patch(0.7f, 0.7f))
    {
        // The head turns about a point 1 above the floor, at the top of the pedestal, and its own
        // heights count from there. Its lens points to +Z, so the operator stands behind it at z =
        // -0.8, facing the same way, and the grade 3 viewfinder is turned 180 degrees towards
        // them. The repairer keeps to the side.
        Spots = [Spot.Work(0, -0.8f, 0, "film"), Spot.Repair(0.8f, 0, -90)],
        Moving = new(Motions.Pan, _ => Vector3.UnitY, (head, look) => head
            .If(look.IsPlain, m => m.Box(new(0, 0.05f, 0), new(0.22f, 0.24f, 0.42f), Steel)
                .Rod(new(0, 0.17f, 0.2f), new(0, 0.17f, 0.36f), 0.09f, Ink))
            .If(look.IsFine, m => m
                .BevelledBox(new(0, 0, 0.05f), new(0.4f, 0.42f, 0.7f), 0.06f, look.IsGrand ? White : Charcoal)
                .Box(new(0, 0.12f, 0.05f), new(0.42f, 0.1f, 0.5f), look.Accent)
                .Rod(new(0, 0.21f, 0.4f), new(0, 0.21f, 0.68f), 0.15f, Ink, 8)
                .Mirrored(grip => grip.Rod(new(0.14f, 0.02f, -0.25f), new(0.24f, -0.1f, -0.48f), 0.03f, Grey, 4))
                .Glow(tally => tally.Box(new(0, 0.42f, 0.3f), new(0.1f), Red)))
            .If(look.IsGrand, m => m
                .Rod(new(0, 0.21f, 0.55f), new(0, 0.21f, 0.62f), 0.19f, Gold, 8)
                .At(new(0, 0.21f, 0.66f), hood => hood.Tilt(90)
                    .TaperedBox(default, new(0.3f, 0.22f, 0.3f), new(0.56f, 0.46f), Ink))
                .At(new(0, 0.42f, -0.1f), 180, finder => finder.Monitor(default, 0.46f, Paint.Neon)))),
    };

    /// <summary>
    /// Grade 1 has one lamp on a tripod, grade 2 one square head and grade 3 two rows of two. The
    /// lower grade 3 row starts at 1.55, not 1.75, to leave room for the next one 0.62 higher. Each
    /// head is tilted by itself, about its own place.
    /// </summary>
    public static Prop Light { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Tripod(0.6f, Grey).Cylinder(new(0, 0.5f, 0), 0.03f, 1.1f, Grey, 4)
            .At(new(0, 1.65f, -0.1f), head => head.Tilt(105).Cone(default, 0.08f, 0.28f, Steel, 0.24f)
                .Glowing().Disc(new(0, 0.29f, 0), 0.2f, Lamp, 8)))
        .If(look.IsFine, m => m.Stand(look.IsGrand ? 2.3f : 1.9f, look.Trim)
            .Row(look.IsGrand ? 2 : 1, new(0, look.IsGrand ? 1.55f : 1.75f, 0.06f), new(0, 0.62f, 0), (row, _) => row
                .Across(look.IsGrand ? 2 : 1, 1.16f, default, (head, _) => head.Tilt(10)
                    .Box(default, new(0.55f, 0.55f, 0.24f), Charcoal, look.IsGrand ? Gold : null)
                    .Screen(new(0, 0.275f, 0.13f), 0.46f, 0.46f, Lamp)))),
        new Patch(0.65f, 0.65f));

    /// <summary>
    /// The mixer's top is at 0.55 + 0.3 = 0.85, so the faders lie at 0.86. The grade 3 speaker is
    /// 0.55 high and fills the space beneath it.
    /// </summary>
    public static Prop Microphone { get; } = new(PropKind.ShowProp, (mesh, look) => mesh.Stand(BoomHeight(look), look.Trim)
        .If(look.IsFine, m => m.Box(new(0, 0.55f, 0), new(0.55f, 0.3f, 0.4f), Charcoal)
            .Across(4, 0.44f, new(0, 0.86f, 0), (fader, i) => fader.Glowing().Floor(default, 0.06f, 0.26f, Bright(i))))
        .If(look.IsGrand, m => m.Box(default, new(0.62f, 0.55f, 0.5f), Ink).Dot(new(0, 0.28f, 0.26f), 0.2f, Gold)
            .Dot(new(0, 0.28f, -0.26f), 0.2f, Gold)),
        new Patch(0.65f, 0.65f))
    {
        // The pivot asks BoomHeight, as the stand does, so that the boom stays on top of the stand
        // at each grade.
        Moving = new(Motions.Pan, look => Vector3.UnitY * BoomHeight(look), (boom, look) =>
        {
            // The tail at (0, -0.16, -0.4) lies on the same slope as the tip, 0.4 up for 1
            // forward, so the rod passes straight through the pivot. At grade 3 the tip is at (0,
            // 0.56, 1.4).
            var tip = new Vector3(0, 0.4f, 1) * look.Pick(0.3f, 1, 1.4f);
            boom.Rod(new(0, -0.16f, -0.4f), tip, 0.025f, look.Pick(Wood, Steel, Gold), 4).Ball(
                tip, new Vector3(0.7f, 0.7f, 1.5f) * look.Pick(0.1f, 0.17f, 0.22f), look.Pick(Charcoal, Steel, look.Accent), 6);
        }),
    };

    /// <summary>Its text faces +Z, where the host should be.</summary>
    public static Prop Prompter { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Tripod(1, Wood))
        .If(look.IsFine, m => m.Stand(0.8f, look.Trim))
        .At(new(0, 0.7f, 0), board =>
        {
            // The board and its text scale with this width. The board is 0.65 of it high, and the
            // lines sit at 0.17, 0.32 and 0.47 of it, so they fit at every grade.
            var width = look.Pick(0.6f, 0.8f, 1.15f);
            // The row of two has no step: both faces are drawn in one place and the second is
            // turned round, which puts text on both sides. Screen and lines are at 0.06 and 0.07,
            // just clear of the board's face at 0.05.
            board.Box(default, new(width, width * 0.65f, 0.1f), look.Pick(White, Charcoal, Gold))
                .Row(2, default, default, (face, side) => face.Turn(side * 180)
                    .If(look.IsFine, m => m.Screen(new(0, width * 0.325f, 0.06f), width - 0.1f, width * 0.65f - 0.1f, Navy))
                    .Row(3, new(0, width * 0.17f, 0.07f), new(0, width * 0.15f, 0), (line, i) =>
                        line.Screen(default, width * (0.45f + i * 0.12f), 0.04f, look.IsPlain ? Charcoal : White)));
        }),
        new Patch(0.8f, 0.6f));

    /// <summary>A row for four, six and then eight spectators, filled from the middle.</summary>
    public static Prop SeatRow { get; } = new(PropKind.Seats, (mesh, look) =>
    {
        // These counts have to match the FromGrade values of the spots below: four spots from
        // grade 1, six from 2 and eight from 3.
        var seats = look.Pick(4, 6, 8);
        // There is one armrest more than there are seats, at the same pitch, so that they fall
        // between the seats and at both ends. For 8 seats, 9 arms run from -2.88 to 2.88.
        mesh.If(look.IsFine, m => m.Floor(Joinery.OnFloor, seats * SeatPitch + 0.2f, 1.1f, look.Accent.Darker(0.55f)))
            .Across(seats, seats * SeatPitch, default, (seat, _) => seat
                .If(look.IsPlain, m => m.Table(0.5f, 0.46f, Joinery.SeatHeight, Plywood, Grey)
                    .Box(new(0, 0.55f, -0.27f), new(0.5f, 0.25f, 0.05f), Plywood))
                .If(look.IsFine, m => m.Box(default, new(0.58f, Joinery.SeatHeight, 0.5f), look.Cloth)
                    .Box(new(0, 0, -0.31f), new(0.62f, look.IsGrand ? 0.9f : 0.78f, 0.12f), look.Cloth.Darker(0.08f),
                        look.IsGrand ? Gold : null)))
            .If(look.IsGrand, m => m.Across(seats + 1, (seats + 1) * SeatPitch, default, (arm, _) => arm
                .Box(new(0, 0, -0.08f), new(0.09f, 0.6f, 0.55f), Charcoal, Gold)));
    }, new Patch(5.9f, 0.7f, 0, -0.15f))
    {
        // Integer division pairs the places, one to the right and one to the left: i = 0 and 1
        // give 0.36 and -0.36, and i = 6 and 7 give 2.52 and -2.52. Dividing by 2 also gives the
        // grade, with pairs 0 and 1 both held to 1. Going outwards keeps the later grades last, as
        // the slot numbers need.
        Spots =
        [
            .. Enumerable.Range(0, 8).Select(i =>
                Spot.Work((i / 2 + 0.5f) * SeatPitch * (i % 2 == 0 ? 1 : -1), 0,
                    0, "sit") with { FromGrade = Math.Max(1, i / 2) }),
        ],
    };

    /// <summary>
    /// The carpet runs from z = 0.4 to 5.6, out along the side where the customer's spot is, and
    /// the patch leaves it out. Grade 3 lays gold at 0.04 and a narrower strip at 0.05 over the
    /// first carpet at 0.035, so that the gold shows as a border.
    /// </summary>
    public static Prop TicketBooth { get; } = new(PropKind.BoxOffice, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Table(1, 0.6f, 0.8f, look.Cloth, Wood).Box(new(0.2f, 0.8f, 0), new(0.3f, 0.16f, 0.24f), Grey)
            .Rod(new(-0.35f, 0.9f, 0), new(-0.2f, 0.9f, 0), 0.1f, Gold))
        .If(look.IsFine, m => m.BevelledBox(default, new(1.05f, 1.55f, 0.65f), 0.08f, look.Cloth)
            .Screen(new(0, 1.12f, 0.34f), 0.75f, 0.5f, Lamp).Screen(new(0, 1.12f, 0.35f), 0.42f, 0.22f, look.Accent)
            .Box(new(0, 0.72f, 0.34f), new(0.9f, 0.06f, 0.16f), look.Trim)
            .Floor(new(0, 0.035f, 3), 0.7f, 5.2f, look.Accent.Lighter(0.5f)))
        .If(look.IsGrand, m => m.Box(new(0, 1.55f, 0), new(1.3f, 0.32f, 0.8f), White, Gold)
            .Lettering(new(0, 1.71f, 0.41f), "Tickets", 0.16f, Red).Star(new(0, 2.1f, 0), 0.26f, Gold)
            .Floor(new(0, 0.04f, 3), 1, 5.2f, Gold).Floor(new(0, 0.05f, 3), 0.8f, 5.2f, look.Accent)),
        new Patch(1.1f, 0.7f))
    { Spots = [Spot.Use(0, 0.8f, 180, "use_machine")], QueuePlaces = 8 };

    /// <summary>A flat against the back wall, which grows with its grade; the picture is drawn 1 wide and 1 high.</summary>
    public static Prop Backdrop(float width, string title, Action<MeshBuilder, PropLook> picture) =>
        new(PropKind.ShowProp, (mesh, look) =>
        {
            // A width of 6 gives 2.7, 4.5 and then 6. The patch takes the full width from the
            // start, so a better grade needs no more room.
            var (wide, high) = (width * look.Pick(0.45f, 0.75f, 1), look.Pick(1.3f, 1.7f, 2));
            // The picture is stretched to fit, leaving a border of 0.08 all round. Its depth is
            // not scaled, so the small z steps between its layers hold. The title is shown only at
            // grade 3, on a board of 0.4 a letter plus 0.5: ten letters take 4.5.
            mesh.Box(new(0, 0.7f, 0), new(wide, high + 0.16f, 0.12f), look.Pick(Plywood, Charcoal, Gold))
                .Mirrored(m => m.Box(new(wide / 2 - 0.2f, 0, 0), new(0.12f, 0.7f, 0.25f), look.Trim))
                .At(new(0, 0.78f, 0.07f), m =>
                    picture((look.IsPlain ? m : m.Glowing()).Scale(new Vector3(wide - 0.16f, high, 1)), look))
                .If(look.IsGrand, m => m.Box(default, new(wide, 0.7f, 0.28f), Ink)
                    .Bulbs((int)(wide * 3), wide, new(0, 0.5f, 0.15f))
                    .Box(new(0, 2.75f, 0.06f), new(title.Length * 0.4f + 0.5f, 0.68f, 0.16f), look.Accent, Gold)
                    .Neon(new(0, 3.09f, 0.15f), title, 0.38f, White));
        }, new Patch(width, 0.3f));

    /// <summary>
    /// Shared by the microphone's stand and the pivot of its boom, which would come apart if either
    /// had its own figures.
    /// </summary>
    private static float BoomHeight(PropLook look) => look.Pick(1.2f, 1.7f, 2);
}
