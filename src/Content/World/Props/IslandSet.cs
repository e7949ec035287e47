/*
 * Builds the props of a castaway show, from podium and campfire to scenery, each drawn by grade.
 * The grade picks sizes and colours and sets how many stumps, palms or lava flows appear, while
 * the patches stay the same for every grade. Flame is the one fire shape, shared by the torches,
 * the campfire and the volcano, which scale it to suit. Moving parts do not take on a Scale made
 * in the fixed mesh, so the volcano and the lagoon raft set their own.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of a castaway show.</summary>
public static class IslandSet
{
    private static readonly Color Thatch = Color.Hex(0xe6b84f);
    private static readonly Color Rock = Color.Hex(0x6e5a66);
    /// <summary>
    /// Seats in the order in which grades add them, each turned inwards to the fire at the origin.
    /// Campfire uses this list three times: for the drawn stumps, the patches and the work spots.
    /// It draws the first Grade + 1 entries, so the FromGrade values of 2 and 3 must go with the
    /// third and fourth. The list must stay above Campfire, which reads it while static
    /// initialisers run in the order they are written.
    /// </summary>
    private static readonly Spot[] Stumps =
        [Spot.Work(-0.5f, -1.3f, 15, "sit_talk"), Spot.Work(0.5f, -1.3f, -15, "sit_talk"),
        Spot.Work(-1.4f, -0.7f, 55, "sit_talk") with { FromGrade = 2 },
            Spot.Work(1.4f, -0.7f, -55, "sit_talk") with { FromGrade = 3 }];

    /// <summary>
    /// The torch height, 1.5 or 1.1, is written twice, once for the pole and once for the bowl on
    /// top, and both must agree. The gold ring lies 0.01 above the mat so that the two do not
    /// flicker.
    /// </summary>
    public static Prop Council { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .Disc(new(0, 0.035f, -0.3f), look.Pick(0.8f, 1.05f, 1.25f), look.Pick(Plywood, Thatch, Red), 14)
        .If(look.IsGrand, m => m.Ring(new(0, 0.045f, -0.3f), 0.95f, 1.1f, Gold, 14))
        .Cylinder(default, look.Pick(0.25f, 0.33f, 0.36f), 0.8f, look.IsGrand ? Gold : Wood, 7, Plywood)
        .Ball(new(0, 0.92f, 0), 0.14f, Wood.Darker(0.3f), 6)
        .If(look.IsFine, m => m.Screen(new(0, 0.28f, 0.36f), 0.3f, 0.1f, White)
            .Mirrored(side => side.Dot(new(0.11f, 0.56f, 0.36f), 0.08f, Teal, 6)
                .Cylinder(new(0.75f, 0, 0), 0.04f, look.IsGrand ? 1.5f : 1.1f, Wood, 5)
                .At(new(0.75f, look.IsGrand ? 1.5f : 1.1f, 0), torch => torch.Cone(default, 0.06f, 0.18f, look.Trim, 0.15f, 6)
                    .Move(0, 0.18f, 0).Scale(0.45f).Flame()))),
        new Patch(1.7f, 0.7f))
    { Spots = [Spot.Work(0, -0.75f, 0, "present")] };

    /// <summary>Stumps round a fire for two, three and then four castaways.</summary>
    public static Prop Campfire { get; } = new(PropKind.Seats, (mesh, look) => mesh
        .Disc(Joinery.OnFloor, look.Pick(0.6f, 0.9f, 1.1f), Sand.Darker(0.15f), 12)
        .Row(3, default, default, (log, i) => log.Turn(i * 60).Rod(new(-0.35f, 0.1f, 0), new(0.35f, 0.1f, 0), 0.07f, Wood, 5))
        .If(look.IsFine, m => m.Row(8, default, default, (stone, i) => stone.Turn(i * 45)
            .Dome(new(0, 0, 0.48f), new(0.16f), look.IsGrand ? Gold : Grey, 5)))
        .Row(look.Grade + 1, default, default, (stump, i) => stump.Move(Stumps[i].Position).Turn(Stumps[i].Yaw)
            .Cylinder(default, 0.27f, Joinery.SeatHeight, Wood, 7, look.IsPlain ? Plywood : Bright(i * 2))
            .If(look.IsGrand, m => m.Dot(new(0, 0.85f, -0.28f), 0.45f, Thatch)
                .Box(new(0, 0, -0.3f), new(0.2f, 0.6f, 0.05f), Wood))),
        [new Patch(1.1f, 1.1f), .. Stumps.Select(stump => new Patch(0.5f, 0.5f, stump.X, stump.Z))])
    {
        // The patches above cover all four stumps at every grade, so an upgrade needs no more
        // floor. The flame's scales of 0.5, 0.8 and 1.1 make it 0.45, 0.72 and 0.99 high.
        Spots = Stumps,
        Moving = new(Motions.Rock, _ => new(0, 0.1f, 0), (fire, look) => fire.Scale(look.Pick(0.5f, 0.8f, 1.1f)).Flame())
        { NeverRests = true },
    };

    /// <summary>
    /// Math.Min(i, 1) leaves the first palm in the middle and sets the others 0.2 out, at their own
    /// angles. Each is 0.18 smaller than the one before: 1, 0.82 and 0.64 in the grand look. Move
    /// comes before Scale, so the distance does not shrink with the tree.
    /// </summary>
    public static Prop Palms { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .Dome(default, new(look.Pick(0.4f, 0.65f, 0.7f), 0.22f, look.Pick(0.4f, 0.65f, 0.7f)), Sand.Lighter(0.3f))
        .Row(look.Grade, default, default, (palm, i) => palm.Turn(i * 130 + 200).Move(0.2f * Math.Min(i, 1), 0.1f, 0)
            .Scale(look.Pick(0.5f, 0.75f, 1) - i * 0.18f).Palm())
        .If(look.IsGrand, m => m.Box(new(0.2f, 0.05f, 0.45f), new(0.6f, 0.35f, 0.38f), Wood)
            .Dome(new(0.2f, 0.4f, 0.45f), new(0.25f, 0.15f, 0.16f), Gold, 6)),
        new Patch(1.4f, 1.4f));

    /// <summary>
    /// The Lathe points are pairs of radius and height. The lava rods follow that slope by hand: at
    /// height 1 the rock's radius is 0.55 and the rod's centre 0.53, so the rod lies half sunk in
    /// the rock. A changed profile needs new rod points. At full scale the foot is 1.8 across, just
    /// the patch.
    /// </summary>
    public static Prop Volcano { get; } = new(PropKind.ShowProp, (mesh, look) => mesh.Scale(look.Pick(0.45f, 0.75f, 1))
        .Lathe(default, [new(0.9f, 0), new(0.55f, 1), new(0.36f, 2.1f)], look.IsPlain ? Plywood : Rock, 8)
        .Glowing().Cone(new(0, 1.85f, 0), 0.43f, 0.28f, Red, 0.37f)
        .If(look.IsFine, m => m.Row(look.Grade, default, default, (flow, i) => flow.Turn(i * 55 - 20)
            .Rod(new(0, 2, 0.36f), new(0, 1, 0.53f), 0.08f, Orange, 4)
            .Rod(new(0, 1, 0.53f), new(0, 0.1f, 0.84f), 0.08f, Red, 4))),
        new Patch(1.8f, 1.8f))
    {
        // The pivot repeats the mountain's scale to land on the crater, at 0.945, 1.575 or 2.1.
        // These three factors must match those in the mesh; the plume's own scale may differ.
        Moving = new(Motions.Hop, look => new(0, 2.1f * look.Pick(0.45f, 0.75f, 1), 0), (plume, look) => plume
            .Scale(look.Pick(0.4f, 0.7f, 1)).Flame().Ball(new(0.15f, 1.1f, 0), 0.28f, Plaster, 6)),
    };

    /// <summary>
    /// The plain look is a lean-to of its own, while the grand one builds on the fine hut. That hut
    /// is drawn at full scale when grand, because the added roof, flag and lanterns use fixed
    /// heights: the upper roof starts at 1.75 and swallows the lower tip at 2, and the lanterns
    /// hang just under the eaves at 1.1.
    /// </summary>
    public static Prop Hut { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .If(look.IsPlain, m => m.Wedge(default, new(1.2f, 0.9f, 1.1f), Leaf).Box(new(0, 0, -0.55f), new(1.3f, 1, 0.08f), Wood))
        .If(look.IsFine, m => m.Turn(35).Scale(look.IsGrand ? 1 : 0.8f).Cylinder(default, 0.75f, 1.2f, Plywood, 8)
            .Panel(new(0, 0.45f, 0.77f), 0.5f, 0.9f, Ink).Cone(new(0, 1.1f, 0), 1.05f, 0.9f, Thatch))
        .If(look.IsGrand, m => m.Cone(new(0, 1.75f, 0), 0.6f, 0.6f, Thatch.Lighter(0.15f))
            .Cylinder(new(0, 2.3f, 0), 0.025f, 0.6f, Wood, 4)
            .Panel(new(0.25f, 2.72f, 0), 0.5f, 0.3f, Red).Row(8, default, default, (lantern, i) => lantern.Turn(i * 45).Glowing()
                .Box(new(0, 0.98f, 0.98f), new(0.12f), Bright(i)))),
        new Patch(1.8f, 1.8f));

    /// <summary>
    /// The round pool is stretched along X before scaling. At its largest it measures 1.08 * 2 *
    /// 1.65 = 3.56 by 2.16, just within the patch.
    /// </summary>
    public static Prop Lagoon { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .Scale(new Vector3(1.65f, 1, 1) * look.Pick(0.6f, 0.85f, 1))
        .Cylinder(default, 1.08f, 0.08f, look.IsPlain ? Pink : White, 14).Disc(new(0, 0.09f, 0), 0.95f, Water, 14)
        .If(look.IsGrand, m => m.Cutout(new(0.55f, 0.09f, 0.35f), [new(-0.14f, 0), new(0.14f, 0), new(-0.1f, 0.42f)], 0.07f,
            Grey)),
        new Patch(3.6f, 2.2f))
    {
        // The logs are 0.2 apart with a radius of 0.1, so they touch and form a closed deck. The
        // raft is scaled evenly, without the pool's stretch along X.
        Moving = new(Motions.Drift, _ => new(-0.3f, 0.1f, 0), (raft, look) => raft.Scale(look.Pick(0.55f, 0.85f, 1.05f))
            .Row(4, new(0, 0.06f, -0.3f), new(0, 0, 0.2f), (log, _) => log
                .Rod(new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.1f, Wood, 5))
            .If(look.IsFine, m => m.Cylinder(default, 0.03f, 1.3f, Wood, 4)
                .Cutout(new(0.04f, 0.35f, 0), [new(0, 0), new(0.7f, 0), new(0, 0.9f)], 0.03f, look.IsGrand ? Red : White)))
        { NeverRests = true },
    };

    /// <summary>
    /// The sky bands run from about 0.35 to 1, and the sea panel reaches up to 0.36, covering the
    /// seam. Depth decides what hides what: the sun at 0.005 lies behind the sea at 0.015, so its
    /// lower part seems to have set. Dividing by 3f keeps fractions, taking the colour all the way
    /// from Gold to Pink.
    /// </summary>
    public static Prop Sunset { get; } = Equipment.Backdrop(6.6f, "Marooned!", (picture, look) => picture
        .Row(4, new(0, 0.43f, 0), new(0, 0.163f, 0), (band, i) => band.Panel(default, 1, 0.163f, Color.Lerp(Gold, Pink, i / 3f)))
        .At(new(0.12f, 0.4f, 0.005f), sun => sun.Scale(new Vector3(0.33f, 1, 1)).Dot(default, 0.36f, Lamp, 16))
        .Panel(new(0, 0.18f, 0.015f), 1, 0.36f, Teal.Darker(0.1f))
        .Across(look.Grade * 3, 0.94f, new(0, 0.1f, 0.025f), (wave, i) => wave
            .Panel(new(0, i % 2 * 0.14f, 0), 0.07f, 0.03f, White))
        .If(look.IsFine, m => m.Polygon(Purple.Darker(0.4f), new(-0.45f, 0.36f, 0.02f), new(-0.15f, 0.36f, 0.02f),
            new(-0.32f, 0.7f, 0.02f))));

    extension(MeshBuilder mesh)
    {
        // Both tongues end at radius 0 and so close to a point, at 0.9 and 0.58. The gold one is
        // moved forward by 0.14, and with its radius of 0.2 it breaks through the orange one's
        // 0.3; centred, it would be hidden inside. Glow confines the light to the two shapes.
        private MeshBuilder Flame() => mesh.Glow(fire => fire
            .Lathe(default, [new(0.15f, 0), new(0.3f, 0.25f), new(0, 0.9f)], Orange, 6)
            .Lathe(new(0.08f, 0, 0.14f), [new(0.1f, 0), new(0.2f, 0.18f), new(0, 0.58f)], Gold, 5));
    }
}
