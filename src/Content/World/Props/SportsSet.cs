/*
 * Builds the set of a sports bulletin: the pundits' desk, a scoreboard backdrop, a tactics board,
 * a goal, a cup and the tray for reporters' stories. Sizes that several parts share are picked
 * once per drawing and reused, so posts, nets and signs follow the grade together. Goal and Cup
 * add a moving part, whose pivot has to match the still part below it. Football draws the ball for
 * both the desk and the goal.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a sports bulletin.</summary>
public static class SportsSet
{
    public static Prop PunditDesk { get; } = new(PropKind.CrewSpot, (mesh, look) =>
    {
        var (width, radius) = (look.Pick(1.6f, 2.3f, 2.8f), look.Pick(1.5f, 1.8f, 2.1f));
        // The ball's centre is at 0.94, which is the fine desk top of 0.76 plus its radius of
        // 0.18, so it rests on the desk. Its x is measured from the left edge and stays 0.3 inside
        // at any width. The grand ring starts at radius + 0.12, where the white one ends, so the
        // two do not overlap.
        mesh.Ring(Joinery.OnFloor, radius, radius + 0.12f, White, 28).Chair(new(0, 0, -0.8f), 0, look)
            .If(look.IsPlain, m => m.Table(width, 0.75f, 0.74f, White, Wood).Panel(new(0, 0.45f, 0.36f), 1.4f, 0.44f, look.Cloth))
            .If(look.IsFine, m => m.Disc(Joinery.OnFloor, radius, Leaf.Lighter(0.25f), 28)
                .BevelledBox(default, new(width - 0.3f, 0.66f, 0.72f), 0.14f, look.IsGrand ? Ink : look.Accent)
                .BevelledBox(new(0, 0.66f, 0), new(width, 0.1f, 0.9f), 0.05f, White)
                .At(new(0.7f, 0.76f, 0), 200, s => s.Monitor(default, 0.4f, Green)))
            .If(look.IsGrand, m => m.Box(default, new(width - 0.2f, 0.1f, 0.85f), Gold).Trophy(new(1.18f, 0.76f, 0.1f), 0.5f)
                .Glow(ring => ring.Ring(Joinery.OnFloor, radius + 0.12f, radius + 0.24f, Gold, 28)))
            .Neon(new(0, 0.42f, 0.38f), "Sport", 0.22f, White)
            .At(new(0.3f - width / 2, 0.94f, 0.1f), ball => ball.Football(0.18f));
    }, new Patch(2.8f, 0.9f), new Patch(0.6f, 0.6f, 0, -0.8f))
    { Spots = [Spot.Work(0, -0.8f, 0, "sit_talk")] };

    /// <summary>
    /// The pitch fills the lower 0.6 of the picture and the dark board the upper 0.4. Layers step
    /// forward by 0.01 so that lines, goals and players show. The score comes last because its Move
    /// and Scale would distort what followed; it reads 2-0 at grade 2.
    /// </summary>
    public static Prop Scoreboard { get; } = Equipment.Backdrop(6.4f, "Extra Time", (picture, look) => picture
        .Across(8, 1, new(0, 0.3f, 0), (stripe, i) => stripe
            .Panel(default, 0.125f, 0.6f, i % 2 == 0 ? Green : Green.Lighter(0.15f)))
        .Panel(new(0, 0.8f, 0), 1, 0.4f, Ink).Panel(new(0, 0.3f, 0.01f), 0.008f, 0.6f, White)
        .Mirrored(end => end.Panel(new(0.46f, 0.3f, 0.01f), 0.08f, 0.3f, White)
            .Panel(new(0.465f, 0.3f, 0.02f), 0.07f, 0.25f, Green))
        .Panel(new(-0.34f, 0.8f, 0.01f), 0.24f, 0.22f, Red).Panel(new(0.34f, 0.8f, 0.01f), 0.24f, 0.22f, Blue)
        .Across(look.Grade * 4, 0.76f, new(0, 0.1f, 0.02f), (player, i) => player
            .Panel(new(0, Joinery.Scatter(i) * 0.4f, 0), 0.022f, 0.09f, i % 2 == 0 ? Red : Navy))
        .Move(0, 0.8f, 0.01f).Scale(new Vector3(0.36f, 1, 1)).Lettering(default, $"{look.Grade}-0", 0.26f, Lamp));

    public static Prop TacticsBoard { get; } = new(PropKind.CrewSpot, (mesh, look) =>
    {
        var (width, height) = (look.Pick(1.1f, 1.7f, 2.2f), look.Pick(0.9f, 1.25f, 1.6f));
        // Each mark is moved into place and its dot drawn before the Roll, so the arrow behind it
        // turns around the dot; mark 2 leans by 130 degrees. Subtracting 0.5 from Scatter lets
        // marks lie above or below the middle. Tower is the helper from NewsSet and starts at the
        // dot because it stands on its origin.
        mesh.Mirrored(m => m.Box(new(width / 2 - 0.15f, 0, 0), new(0.08f, 0.7f, 0.3f), look.Trim))
            .Box(new(0, 0.6f, 0), new(width, height, 0.1f), look.Pick(Wood, Steel, Gold))
            .At(new(0, 0.6f + height / 2, 0.06f), board => (look.IsGrand ? board.Glowing() : board)
                .Panel(default, width - 0.14f, height - 0.14f, look.Pick(Charcoal, White, Navy))
                .Across(look.Grade + 3, width - 0.3f, default, (mark, i) => mark
                    .Move(0, (Joinery.Scatter(i) - 0.5f) * height * 0.6f, 0.01f)
                    .Dot(default, 0.08f, i % 2 == 0 ? Orange : Water, 7).Roll(i * 65)
                    .Tower(0.035f, 0.28f, look.Pick(White, Grey, White))))
            .If(look.IsGrand, m => m.Box(new(0, 2.2f, 0), new(1.5f, 0.42f, 0.12f), look.Accent, Gold)
                .Neon(new(0, 2.41f, 0.07f), "4-4-2", 0.24f, White));
    }, new Patch(2.2f, 0.3f))
    { Spots = [Spot.Work(-0.75f, 0.85f, 20, "present")] };

    public static Prop Goal { get; } = new(PropKind.ShowProp, (mesh, look) =>
    {
        var (width, height) = (look.Pick(0.9f, 1.4f, 1.7f), look.Pick(0.6f, 1, 1.3f));
        var posts = look.Pick(Plywood, White, Gold);
        // The net slopes from the crossbar down to 0.5 behind the line. The cross strands follow
        // that slope: the first is a quarter of the way up, where z is -0.5 * 3/4 = -0.375, and
        // each further quarter brings it 0.125 forward. Changing the depth means changing the rods
        // and both of these numbers.
        mesh.Mirrored(side => side.Box(new(width / 2, 0, 0), new(0.08f, height, 0.08f), posts)
                .Rod(new(width / 2, height, 0), new(width / 2, 0, -0.5f), 0.025f, posts, 4))
            .Box(new(0, height, 0), new(width + 0.08f, 0.08f, 0.08f), posts)
            .If(look.IsFine, m => m.Across(7, width, default, (net, _) => net
                .Rod(new(0, height, 0), new(0, 0, -0.5f), 0.012f, White, 3))
                .Row(3, new(0, height / 4, -0.375f), new(0, height / 4, 0.125f), (net, _) => net
                    .Box(default, new(width, 0.02f, 0.02f), White)))
            .If(look.IsGrand, m => m.Box(new(0, height + 0.08f, 0), new(1.3f, 0.4f, 0.1f), Red)
                .Neon(new(0, height + 0.28f, 0.06f), "Goal!", 0.22f, Lamp));
    }, new Patch(1.8f, 1.1f))
    { Moving = new(Motions.Hop, _ => new(0.15f, 0.22f, 0.35f), (ball, _) => ball.Football(0.2f)) };

    /// <summary>
    /// The three steps rise in proportion to the grade: at grade 3 they are 0.75, 0.48 and 0.27
    /// high. A plain look has only the middle one, without its number.
    /// </summary>
    public static Prop Cup { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .Box(default, new(0.55f, look.Grade * 0.25f, 0.55f), look.Body, look.Trim)
        .If(look.IsFine, m => m.Box(new(-0.45f, 0, 0), new(0.36f, look.Grade * 0.16f, 0.5f), look.Body, Steel)
            .Box(new(0.45f, 0, 0), new(0.36f, look.Grade * 0.09f, 0.5f), look.Body, Clay)
            .Neon(new(0, 0.26f, 0.285f), "1", 0.26f, look.Accent)),
        new Patch(1.3f, 0.6f))
    {
        // The pivot is the height of the middle step, so the cup stands on it at each grade. Two
        // rods make a handle, meeting at the outer point (0.52, 0.8), and Mirrored adds the other
        // handle.
        Moving = new(Motions.Revolve, look => new(0, look.Grade * 0.25f, 0), (cup, look) => cup
            .Scale(look.Pick(0.45f, 0.75f, 1.05f))
            .Trophy(default, 1).Mirrored(handle => handle.Rod(new(0.3f, 0.9f, 0), new(0.52f, 0.8f, 0), 0.04f, Gold, 4)
                .Rod(new(0.52f, 0.8f, 0), new(0.12f, 0.5f, 0), 0.04f, Gold, 4))),
    };

    /// <summary>The pigeonhole where reporters leave their stories.</summary>
    public static Prop StoryTray { get; } = new(PropKind.Furniture, (mesh, _) => mesh
        .Box(default, new(0.9f, 0.8f, 0.55f), Navy, White).Neon(new(0, 0.5f, 0.285f), "In", 0.26f, Lamp)
        .Row(3, new(0, 0.8f, 0), new(0, 0.06f, 0), (file, i) => file.Turn(i * 14 - 10)
            .Box(default, new(0.5f, 0.05f, 0.36f), Bright(i))),
        new Patch(0.9f, 0.55f));

    /// <summary>
    /// Ball and patches are drawn at radius 1 and sized by the Scale. That Scale stays on the
    /// chain, so call this last or in a frame of its own, as the desk does with At. Patches are 72
    /// degrees apart and alternate between tilts of 35 and 90 degrees, which spreads them between
    /// the upper half and the middle.
    /// </summary>
    private static MeshBuilder Football(this MeshBuilder mesh, float radius) => mesh.Scale(radius).Ball(default, 1, White)
        .Row(5, default, default, (patch, i) => patch.Turn(i * 72).Tilt(i % 2 * 55 + 35).Disc(new(0, 0.99f, 0), 0.34f, Ink, 5));
}
