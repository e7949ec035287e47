/*
 * Draws a room in its three states, the empty plot, the building site and the finished shell,
 * around the room's centre with the back at negative Z and the left at negative X. DrawBuilt and
 * the obstacles that ZoneLooks lays both take their stretches from Walls, so what is seen and what
 * blocks people agree. Nothing is kept between calls: the result goes into the MeshBuilder that is
 * passed in.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>Draws a room's floor and walls, and the plot and the building site that come before them.</summary>
internal static class RoomShell
{
    /// <summary>
    /// Walls stand inside the room's area, with their middle line half of this in from the edge.
    /// </summary>
    private const float Thickness = 0.2f;
    /// <summary>
    /// For the front and right walls, which stand between the camera and the room and would hide it
    /// if they were tall. The left wall uses SideWall and the back wall the room's own height.
    /// </summary>
    private const float LowWall = 0.5f;
    private const float SideWall = 1.15f;

    /// <summary>The stretches of wall between the corners and the doorways.</summary>
    public static IEnumerable<(Side Side, Patch Patch)> Walls(RoomPlan room)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            var runsAlongX = side is Side.Front or Side.Back;
            // The left and right walls stop one thickness short at both ends, so they meet the
            // front and back walls without overlapping in the corners.
            var reach = runsAlongX ? room.Area.Width / 2 : room.Area.Depth / 2 - Thickness;
            var line = new Doorway(side, 0).Inside(room.Area, Thickness / 2);
            var gaps = room.Doors.Where(door => door.Side == side).OrderBy(door => door.At);
            // Wall ends and door edges in order along the side, so that they pair up as start and
            // end of a stretch. With a reach of 5 and a door 2 wide at 1, the ends are -5, 0, 2,
            // 5: one stretch of 5 around -2.5 and one of 3 around 3.5. A side without doors gives
            // one full stretch. Doors must not overlap or pass the reach, or a length turns
            // negative.
            float[] ends = [-reach, .. gaps.SelectMany(door => new[] { door.At - door.Width / 2, door.At + door.Width / 2 }),
                reach];
            foreach (var pair in ends.Chunk(2))
            {
                var (length, middle) = (pair[1] - pair[0], (pair[0] + pair[1]) / 2);
                yield return (side, runsAlongX ? new(length, Thickness, middle, line.Z) : new(Thickness, length, line.X, middle));
            }
        }
    }

    public static void DrawBuilt(MeshBuilder mesh, RoomPlan room)
    {
        var (floor, wall, accent) = room.Colors;
        mesh.Chequer(new(0, 0.02f, 0), room.Area.Width, room.Area.Depth, floor, floor.Darker(0.06f));
        foreach (var (side, patch) in Walls(room))
        {
            // The far walls get the full colour and a skirting, the near ones a paler tint. A
            // studio's back wall has no posters, because DrawStudioWall covers it with slats.
            var isFar = side is Side.Back or Side.Left;
            var height = side switch { Side.Back => room.WallHeight, Side.Left => SideWall, _ => LowWall };
            mesh.Box(patch.Center, new(patch.Width, height, patch.Depth), isFar ? wall : Color.Lerp(wall, White, 0.6f))
                .Box(patch.Center with { Y = height }, new(patch.Width + 0.06f, 0.07f, patch.Depth + 0.06f), White)
                .If(isFar, m => m.Box(patch.Center, new(patch.Width + 0.04f, 0.2f, patch.Depth + 0.04f), wall.Darker(0.3f)))
                .If(side == Side.Left || (side == Side.Back && room.Show is null), m => DrawPosters(m, side, patch, height));
        }

        foreach (var door in room.Doors)
            mesh.At(door.Inside(room.Area, 0.1f), door.Yaw, m => m.Floor(Joinery.OnFloor, door.Width, 0.5f, accent));

        if (room.Show is not null) DrawStudioWall(mesh, room);

        // The sign goes on the widest front stretch, which exists even when a door splits that
        // side. Letters shrink to fit: 12 of them on a stretch of 3 get 2.5 / 12, about 0.21, and
        // the plate comes to 2.8. Short names stop at 0.26.
        var widest = Walls(room).Where(stretch => stretch.Side == Side.Front).MaxBy(stretch => stretch.Patch.Width).Patch;
        var letters = MathF.Min(0.26f, (widest.Width - 0.5f) / room.Sign.Length);
        mesh.At(new(widest.X, 0.27f, widest.Front + 0.01f), plate => plate
            .Panel(default, room.Sign.Length * letters + 0.3f, 0.4f, wall.Darker(0.25f))
            .Neon(new(0, 0, 0.01f), room.Sign, letters, White));
    }

    /// <summary>
    /// Covers the plot with turf, a dashed border, corner stakes and the room's name lying flat.
    /// Tufts grow with the area, one for each full 9 units: 8 by 6 gives 5. Timber and crates share
    /// the back edge, so a plot 6 wide or less gets no timber.
    /// </summary>
    public static void DrawPlot(MeshBuilder mesh, RoomPlan room, Color turf)
    {
        var (width, depth) = (room.Area.Width, room.Area.Depth);
        var letters = MathF.Min(0.7f, (width - 1.2f) / room.Sign.Length);
        mesh.Chequer(new(0, 0.02f, 0), width, depth, turf, turf.Darker(0.035f), 1.5f)
            .Dashes(new Patch(width - 0.5f, depth - 0.5f), 0.035f, 0.5f, White)
            .At(new(0, 0.035f, depth / 2 - 1.3f), name => name.Tilt(-90).Lettering(default, room.Sign, letters, White))
            .Mirrored(side => side.Row(2, new(width / 2 - 0.25f, 0, 0.25f - depth / 2), new(0, 0, depth - 0.5f), (stake, _) =>
                stake.Box(default, new(0.12f, 0.5f, 0.12f), Plywood, Orange)))
            .At(new(1.1f - width / 2, 0, 1.1f - depth / 2), Crates)
            .Row((int)(width * depth / 9), default, default, (tuft, i) => tuft
                .Move(new Patch(width - 1.6f, depth - 4.4f).Scatter(i + 1))
                .Dome(default, new(i % 3 == 0 ? 0.4f : 0.22f), Leaf.Lighter(0.1f), 6)
                .Dome(new(0.35f, 0, 0.2f), new(0.12f), i % 2 == 0 ? White : Gold, 4))
            .If(width > 6, m => m.At(new(width / 2 - 1.8f, 0, 1.2f - depth / 2), 8, Timber));
    }

    /// <summary>The sign on a plot that can be built on.</summary>
    public static void DrawInvitation(MeshBuilder mesh) => mesh.Turn(32).Cylinder(default, 0.06f, 0.9f, Wood, 5)
        .Rod(new(0, 1.3f, -0.06f), new(0, 1.3f, 0.06f), 0.62f, White, 16).Glowing().Dot(new(0, 1.3f, 0.07f), 0.53f, Green, 16)
        .Panel(new(0, 1.3f, 0.08f), 0.62f, 0.17f, White).Panel(new(0, 1.3f, 0.085f), 0.17f, 0.62f, White);

    /// <summary>
    /// Shows the room half done, with its own floor laid on the left half and the back wall falling
    /// in steps from left to right. A width of 10 gives 6 bays, whose heights run from the full
    /// wall down to a third of it, as 1 - 0.8 * 5 / 6 is about 0.33.
    /// </summary>
    public static void DrawSite(MeshBuilder mesh, RoomPlan room)
    {
        var (width, depth) = (room.Area.Width, room.Area.Depth);
        var bays = (int)(width / 1.6f);
        mesh.Floor(new(0, 0.02f, 0), width, depth, Sand.Darker(0.08f))
            .Chequer(new(-width / 4, 0.03f, 0), width / 2, depth, room.Colors.Floor, room.Colors.Floor.Darker(0.06f))
            .Across(bays, width, new(0, 0, 0.15f - depth / 2), (bay, i) => bay
                .Box(default, new(width / bays, room.WallHeight * (1 - 0.8f * i / bays), 0.2f), room.Colors.Wall)
                .Box(new(0, 0, 0.8f), new(0.07f, 2.2f, 0.07f), Grey)
                .Box(new(0, 1.3f, 0.5f), new(width / bays, 0.06f, 0.55f), Plywood)
                .Box(new(0, 2.1f, 0.8f), new(width / bays, 0.05f, 0.05f), Gold))
            .Across((int)(width / 0.9f), width - 0.3f, new(0, 0, depth / 2 - 0.35f), (cone, _) => DrawCone(cone))
            .At(new(-width / 5, 0, 0.2f), Crates).At(new(width / 2 - 1.3f, 0, 0.2f), 70, Timber)
            .Cone(new(width / 10, 0, depth / 4), 0.7f, 0.55f, Sand.Lighter(0.2f));
    }

    public static void DrawCone(MeshBuilder mesh) => mesh.Box(default, new(0.34f, 0.05f, 0.34f), Orange)
        .Cone(default, 0.15f, 0.55f, Orange, sides: 6).Cone(new(0, 0.24f, 0), 0.095f, 0.1f, White, 0.068f, 6);

    /// <summary>
    /// The pale band is 0.01 taller and 0.02 deeper than the crate it wraps, so that it shows on
    /// the faces instead of flickering within them.
    /// </summary>
    public static void Crates(MeshBuilder mesh) => mesh.Box(default, new(0.8f, 0.65f, 0.8f), Plywood)
        .Box(default, new(0.14f, 0.66f, 0.82f), Sand.Lighter(0.4f))
        .At(new(0.05f, 0.65f, 0), 20, top => top.Box(default, new(0.5f, 0.42f, 0.5f), Plywood.Darker(0.08f)))
        .At(new(0.8f, 0, 0.25f), -15, side => side.Box(default, new(0.55f, 0.45f, 0.55f), Plywood.Lighter(0.1f)));

    /// <summary>
    /// The remainder picks one of four kinds, so neighbouring indices differ: 5 gives the sheets of
    /// paper, 7 the peel. Flat pieces lie at 0.055 or more, clear of the floor at 0.02.
    /// </summary>
    public static void DrawLitter(MeshBuilder mesh, int index) => _ = (index % 4) switch
    {
        0 => mesh.Disc(new(0, 0.055f, 0), 0.3f, Wood, 7).Disc(new(0.3f, 0.055f, 0.15f), 0.14f, Wood, 6)
            .Rod(new(-0.3f, 0.12f, 0), new(-0.12f, 0.12f, 0.05f), 0.07f, White, 5),
        1 => mesh.Floor(new(0, 0.055f, 0), 0.28f, 0.36f, White).Turn(35).Floor(new(0.2f, 0.065f, 0.1f), 0.28f, 0.36f, Plaster),
        2 => mesh.Ball(new(0, 0.13f, 0), 0.12f, White, 5).Rod(new(0.2f, 0.11f, 0.1f), new(0.42f, 0.11f, 0.2f), 0.07f, Red, 5),
        _ => mesh.Row(3, default, default, (peel, i) => peel
            .Turn(i * 120).Wedge(new(0, 0.04f, 0.13f), new(0.1f, 0.13f, 0.26f), Gold)),
    };

    /// <summary>
    /// Three layers, narrowing from 0.7 to 0.52 and 0.34. They rise by 0.14 but are 0.12 thick,
    /// which leaves a thin gap between them.
    /// </summary>
    private static void Timber(MeshBuilder mesh) => mesh.Row(3, default, new(0.05f, 0.14f, 0), (layer, i) =>
        layer.Box(default, new(1.8f, 0.12f, 0.7f - i * 0.18f), i % 2 == 0 ? Plywood : Wood.Lighter(0.2f)));

    // Framed stills of the station's old hits.
    private static void DrawPosters(MeshBuilder mesh, Side side, Patch wall, float height)
    {
        // A stretch is long along X or Z depending on its side, so the larger measure is its
        // length. Below 1.6 it stays bare; a length of 5 gets 3 posters. The length also shifts
        // the colours, so walls of different lengths can start on different ones.
        var length = MathF.Max(wall.Width, wall.Depth);
        if (length < 1.6f) return;

        mesh.Move(wall.Center).Turn(side == Side.Left ? 90 : 0)
            .Across((int)(length / 1.5f), length - 0.4f, new(0, height * 0.62f, Thickness / 2 + 0.01f), (poster, i) => poster
                .Panel(default, 0.72f, 0.56f, White).Panel(new(0, 0, 0.005f), 0.62f, 0.46f, Bright(i * 2 + (int)(length * 3)))
                .Dot(new(i % 2 * 0.2f - 0.1f, 0.05f, 0.01f), 0.11f, Lamp, 7).Panel(new(0, -0.15f, 0.01f), 0.46f, 0.06f, White));
    }

    // Acoustic slats, and a tall return at the left to close the set.
    private static void DrawStudioWall(MeshBuilder mesh, RoomPlan room)
    {
        // Here back is the inner face of the back wall. The return starts on top of the left wall
        // at SideWall and ends level with the back wall, running 1.9 forward at its foot and 0.5
        // at its top.
        var (width, back, wall) = (room.Area.Width, Thickness - room.Area.Depth / 2, room.Colors.Wall);
        mesh.Across((int)(width / 0.7f), width - 0.5f, new(0, 1.6f, back + 0.01f), (slat, _) => slat
            .Panel(default, 0.35f, 2.6f, wall.Lighter(0.07f)))
            .At(new(Thickness / 2 - width / 2, SideWall, back), -90, m => m
                .Cutout(default, [new(0, 0), new(1.9f, 0), new(0.5f, room.WallHeight - SideWall),
                    new(0, room.WallHeight - SideWall)], Thickness + 0.08f, wall));
    }
}
