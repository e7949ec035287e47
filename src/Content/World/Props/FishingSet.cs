/*
 * Builds the props of an angling show, each drawn to suit the grade in the PropLook it receives.
 * Pick chooses between three values by grade, and the IsFine branches also serve the grand look,
 * which then adds its own trimmings. Spots say where people work, and Moving adds a part drawn
 * round its own pivot, so its height must be kept in step with the fixed mesh by hand. Pegs and
 * Gallows hold the measures that several of these places share.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The set of an angling contest.</summary>
public static class FishingSet
{
    /// <summary>
    /// Places along the pool in the order in which grades open them: two in the middle, then the
    /// right end, then the left. The mesh and the work spots both go by this order. It must stay
    /// above Pool, because static initialisers run from top to bottom and Pool reads it while being
    /// built.
    /// </summary>
    private static readonly float[] Pegs = [-0.55f, 0.55f, 1.65f, -1.65f];

    /// <summary>
    /// The plain look gets a barrel; the fine and grand ones share the ship's bow, and the grand
    /// one adds lamps and a star.
    /// </summary>
    public static Prop Helm { get; } = new(PropKind.CrewSpot, (mesh, look) => mesh
        .At(new(0, 0, -0.3f), m => m.Stage(look.Pick(0.85f, 1.05f, 1.25f), look))
        .If(look.IsPlain, m => m.Cylinder(default, 0.3f, 0.7f, Wood, 8, Plywood))
        .If(look.IsFine, m => m.Extrude(default,
            [new(-0.7f, -0.25f), new(0.7f, -0.25f), new(0.55f, 0.2f), new(0, 0.55f), new(-0.55f, 0.2f)],
            0.5f, look.IsGrand ? White : look.Accent, Plywood).Box(new(0, 0.5f, 0), new(0.14f, 0.3f, 0.14f), look.Trim))
        .If(look.IsGrand, m => m.Mirrored(side => side.Cylinder(new(0.62f, 0.5f, -0.15f), 0.03f, 1, Gold, 4)
            .Glow(lamp => lamp.Ball(new(0.62f, 1.6f, -0.15f), 0.13f, Lamp, 6))).Star(new(0, 0.3f, 0.56f), 0.2f, Gold)),
        new Patch(1.4f, 0.8f, 0, 0.15f))
    {
        // The presenter stands behind the helm, on the stage. In the wheel below, four bars pass
        // right through the hub at 45 degree steps and so show eight handles; the ring is made
        // lying flat, and Tilt(90) stands it up to face the front.
        Spots = [Spot.Work(0, -0.65f, 0, "present")],
        Moving = new(Motions.Rock, _ => new(0, 0.78f, 0.14f), (wheel, look) => wheel.Scale(look.Pick(0.7f, 0.85f, 1))
            .Row(4, default, default, (spoke, i) => spoke.Roll(i * 45).Box(new(0, -0.4f, 0), new(0.05f, 0.8f, 0.05f), Wood))
            .Tilt(90).Ring(new(0, 0.04f, 0), 0.22f, 0.31f, look.IsGrand ? Gold : Clay, 12)),
    };

    /// <summary>A pool, with rods for two, three and then four anglers who stand behind it.</summary>
    public static Prop Pool { get; } = new(PropKind.Seats, (mesh, look) => mesh
        .Across(look.Pick(6, 10, 12), look.Pick(2.6f, 4.3f, 4.8f), new(0, 0.035f, -1.1f), (plank, i) => plank
            .Floor(default, 0.38f, 0.9f, i % 2 == 0 ? Plywood : Plywood.Darker(0.1f)))
        .BevelledBox(default, new(look.Pick(2.3f, 4.1f, 4.4f), 0.34f, 1.4f), 0.1f, look.Pick(Water.Lighter(0.4f), White, Gold))
        .Glow(water => water.Floor(new(0, 0.35f, 0), look.Pick(1.95f, 3.75f, 4.05f), 1.05f, Water.Darker(0.12f)))
        .Row(look.Grade + 1, default, default, (peg, i) => peg.Move(Pegs[i], 0, 0)
            .Rod(new(0.15f, 0.34f, -0.68f), new(0.15f, 1.5f, 0.2f), 0.025f, look.Pick(Wood, Charcoal, Red), 4)
            .Cylinder(new(0.15f, 0.35f, 0.2f), 0.008f, 1.15f, White, 3).Dome(new(0.15f, 0.35f, 0.2f), new(0.08f), Red, 5)
            .Lettering(new(0, 0.14f, 0.71f), $"{i + 1}", 0.17f, Navy))
        .If(look.IsGrand, m => m.Mirrored(side => side.Cylinder(new(2.1f, 0, 0.55f), 0.12f, 0.7f, Wood, 6)
            .Glow(lamp => lamp.Dome(new(2.1f, 0.7f, 0.55f), new(0.14f), Lamp, 6)))),
        new Patch(4.4f, 1.4f))
    {
        // All four spots are listed, and FromGrade holds back the later ones: indices 0 to 3 give
        // 1, 1, 2 and 3. That matches the Grade + 1 pegs the mesh draws, so no angler gets a place
        // without a rod. The shoal has one fish per grade, 1.15 apart.
        Spots = [.. Pegs.Select((x, i) => Spot.Work(x, -1.1f, 0, "buzz") with { FromGrade = Math.Max(1, i) })],
        Moving = new(Motions.Hop, _ => new(0, 0.34f, 0.25f), (shoal, look) => shoal
            .Across(look.Grade, look.Grade * 1.15f, default, (fish, i) => fish.Roll(25).Fish(0.24f, Bright(i * 4 + 5)))),
    };

    /// <summary>
    /// The picture is drawn one unit wide and one high. Four bands of 0.25, centred from 0.125 to
    /// 0.875, fill the height and pass from dark to pure Water at the top. Sand, weeds and fish lie
    /// at depths 0.01, 0.02 and 0.03, so each covers the layer behind it.
    /// </summary>
    public static Prop Seascape { get; } = Equipment.Backdrop(7.6f, "Reel Time", (picture, look) => picture
        .Row(4, new(0, 0.125f, 0), new(0, 0.25f, 0), (band, i) => band
            .Panel(default, 1, 0.25f, Color.Lerp(Navy, Water, 0.25f + i * 0.25f)))
        .Panel(new(0, 0.04f, 0.01f), 1, 0.08f, Sand)
        .Across(look.Grade * 4, 0.96f, new(0, 0.06f, 0.02f), (weed, i) => weed
            .Tower(0.014f, 0.15f + Joinery.Scatter(i) * 0.25f, i % 3 == 0 ? Pink : Green))
        .Across(look.Grade * 3, 0.9f, default, (fish, i) => fish.Move(0, 0.45f + Joinery.Scatter(i) * 0.42f, 0.03f)
            .Scale(new Vector3(0.42f, 1, 1)).Dot(default, 0.075f, i % 2 == 0 ? Orange : Gold, 7)
            .Polygon(White, new(0.06f, 0, 0), new(0.14f, -0.07f, 0), new(0.14f, 0.07f, 0))));

    /// <summary>
    /// Posts, beam and dial all take their height from Gallows. Only the width varies otherwise, up
    /// to the 1.5 that the patch reserves.
    /// </summary>
    public static Prop Scales { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .Box(default, new(look.Pick(0.8f, 1.2f, 1.5f), 0.1f, 0.55f), look.Body)
        .Mirrored(side => side.Box(new(look.Pick(0.34f, 0.54f, 0.68f), 0, 0), new(0.09f, Gallows(look), 0.09f), look.Trim))
        .Box(new(0, Gallows(look), 0), new(look.Pick(0.8f, 1.2f, 1.5f), 0.1f, 0.12f), look.Trim)
        .If(look.IsFine, m => m.Dot(new(0, Gallows(look) + 0.2f, 0.07f), 0.32f, look.IsGrand ? Gold : Red, 12)
            .Glowing().Dot(new(0, Gallows(look) + 0.2f, 0.08f), 0.25f, White, 12).Move(0, Gallows(look) + 0.2f, 0.09f).Roll(-50)
            .Tower(0.04f, 0.22f, Ink)),
        new Patch(1.5f, 0.55f))
    {
        // The pivot is the beam, so the catch swings from it. Both the drop and the fish's size
        // follow the height: at 2.2 the fish's middle hangs 0.79 below the beam and its body
        // reaches 0.62 either way, which leaves 0.18 of air under the beam.
        Moving = new(Motions.Rock, look => new(0, Gallows(look), 0), (hook, look) => hook.Move(0, -Gallows(look) * 0.36f, 0)
            .Roll(-90)
            .Fish(Gallows(look) * 0.28f, look.Pick(Steel, Water, Gold))),
    };

    /// <summary>
    /// There are 4, 6 or 8 arms. The angle 180 / (Grade + 1) is a full circle over that count,
    /// giving 90, 60 or 45 degrees, so count and angle must change together.
    /// </summary>
    public static Prop Octopus { get; } = new(PropKind.ShowProp, (mesh, look) => mesh
        .Cylinder(default, look.Pick(0.5f, 0.8f, 0.9f), 0.3f, look.Pick(Wood, White, Gold), 12, Water)
        .Row(look.Grade * 2 + 2, new(0, 0.3f, 0), default, (arm, i) => arm.Turn(i * 180f / (look.Grade + 1) + 20)
            .Scale(look.Pick(0.5f, 0.8f, 0.95f))
            .Rod(new(0, 0, 0.4f), new(0, 0.3f, 0.8f), 0.11f, Purple, 5).Move(0, 0.26f, 0.8f).Tilt(-12)
            .Cone(default, 0.11f, 0.5f + i % 2 * 0.25f, Purple, sides: 5)),
        new Patch(1.8f, 1.8f))
    {
        // The head pivots at 0.25, just below the tub's rim at 0.3, which hides its lower edge as
        // it rocks. It has a scale of its own, separate from that of the arms.
        Moving = new(Motions.Rock, _ => new(0, 0.25f, 0), (head, look) => head.Scale(look.Pick(0.5f, 0.85f, 1.15f))
            .Ball(new(0, 0.6f, 0), new Vector3(0.52f, 0.66f, 0.5f), Purple.Lighter(0.1f))
            .Mirrored(eye => eye.Ball(new(0.19f, 0.62f, 0.42f), 0.14f, White, 6).Dot(new(0.19f, 0.62f, 0.56f), 0.06f, Ink, 6))
            .If(look.IsGrand, m => m.Cone(new(0, 1.16f, 0), 0.2f, 0.26f, Gold, 0.3f, 6))),
    };

    /// <summary>
    /// The single source for the height of the scales, in the fixed frame and the hanging fish
    /// alike; a height written into only one of them would part the fish from its beam.
    /// </summary>
    private static float Gallows(PropLook look) => look.Pick(1.1f, 1.7f, 2.2f);

    // Its head is at -X, a length from its middle.
    private static MeshBuilder Fish(this MeshBuilder mesh, float length, Color color) => mesh.Scale(length)
        .Ball(default, new Vector3(1, 0.45f, 0.25f), color, 6).Dot(new(-0.55f, 0.08f, 0.22f), 0.08f, Ink, 5)
        .Cutout(default, [new(0.8f, 0), new(1.4f, -0.45f), new(1.4f, 0.45f)], 0.08f, color.Darker(0.15f));
}
