/*
 * Defines the cars, buses and vans as Coachwork records, each with its size and an action that
 * draws its body. The lists are made at once, but the drawing waits until a vehicle's Body is
 * first read. Cars and vans share Hull for the lower shell and Cabin for the glasshouse on it,
 * while the bus stacks its own tiers; Flanks repeats a decoration on both sides. Bumpers, lamps
 * and wheels are left to Coachwork, which places them from the width and length given here.
 */
using static Brantol.Kes.Content.Figures.Dye;

namespace Brantol.Kes.Content.Figures;

/// <summary>The looks of the vehicles. Those of the reporters' vans are their levels, from the humblest up.</summary>
public static class Fleet
{
    private const float CarWidth = 1.7f;
    /// <summary>
    /// The top of every hull; cabins, open seats and loads stand on it.
    /// </summary>
    private const float Sill = 0.95f;

    private static readonly Color Glass = Color.Hex(0xa8e0ff, 0.4f);
    /// <summary>
    /// Bus windows are solid panels of this colour that glow as LitPane at night, unlike the
    /// see-through Glass of the cabins.
    /// </summary>
    private static readonly Color Pane = Color.Hex(0x4d79b3);
    private static readonly Color LitPane = Color.Hex(0xffe2a0);

    public static IReadOnlyList<Coachwork> Cars { get; } =
    [
        Hatchback(Red, White), Taxi(), Convertible(Pink), Pickup(Green),
        Hatchback(Blue, Blue), Convertible(Sky), Pickup(Orange), Hatchback(White, Black),
    ];

    public static IReadOnlyList<Coachwork> Buses { get; } = [Bus(Yellow, Red), Bus(Teal, Navy)];

    /// <summary>
    /// The place in the list is the level less one, and the level passed to Van must agree with it.
    /// </summary>
    public static IReadOnlyList<Coachwork> Vans { get; } =
        [Van(1, Silver, Slate), Van(2, White, Blue), Van(3, White, Red), Van(4, Navy, Yellow)];

    /// <summary>
    /// The length is written twice, for the record and for the hull, and both must change together
    /// or the bumpers part from the body.
    /// </summary>
    private static Coachwork Hatchback(Color paint, Color roof) =>
        new(CarWidth, 3.1f, mesh => mesh.Hull(CarWidth, 3.1f, paint).Cabin(-0.25f, 2, paint, roof));

    /// <summary>
    /// Eight black squares step along from -0.7 to 0.7, and i % 2 lifts every other one by 0.1 into
    /// a chequered band. The roof sign stands at 0.95 + 0.7 + 0.1 = 1.75 and comes last, because
    /// the glow applies to what is drawn after it.
    /// </summary>
    private static Coachwork Taxi() => new(CarWidth, 3.6f, mesh => mesh
        .Hull(CarWidth, 3.6f, Yellow).Cabin(-0.15f, 2, Yellow, Yellow)
        .Flanks(CarWidth, side => side.Row(8, new(-0.7f, 0.62f, 0), new(0.2f, 0, 0), (check, i) =>
            check.Panel(new(0, i % 2 * 0.1f, 0), 0.2f, 0.1f, Black)))
        .GlowingAtNight(LitPane).TaperedBox(new(0, 1.75f, -0.15f), new(0.6f, 0.2f, 0.26f), new(0.5f, 0.16f), White));

    /// <summary>
    /// The windscreen comes last because its Move and Tilt stay in force for the rest of the
    /// drawing.
    /// </summary>
    private static Coachwork Convertible(Color paint) => new(CarWidth, 3.4f, mesh => mesh.Hull(CarWidth, 3.4f, paint)
        .Floor(new(0, Sill + 0.01f, -0.2f), 1.3f, 1.5f, Cocoa)
        .Mirrored(side => side.BevelledBox(new(0.32f, Sill, -0.42f), new(0.52f, 0.3f, 0.2f), 0.06f, White))
        .BevelledBox(new(0, Sill, -1.05f), new(1.36f, 0.14f, 0.34f), 0.07f, Black)
        .Move(0, Sill, 0.62f).Tilt(-22).Box(new(0, 0.44f, 0), new(1.4f, 0.05f, 0.06f), White)
        .Box(default, new(1.4f, 0.44f, 0.04f), Glass));

    /// <summary>
    /// The cabin sits forward and ends at 0.35 - 0.75 = -0.4, which leaves room for the bed from
    /// -0.5 back to -1.7. The seat is moved forward with it.
    /// </summary>
    private static Coachwork Pickup(Color paint) => new(CarWidth, 3.8f, mesh => mesh
        .Hull(CarWidth, 3.8f, paint).Cabin(0.35f, 1.5f, paint, White)
        .Floor(new(0, Sill + 0.01f, -1.1f), 1.3f, 1.2f, paint.Darker(0.5f))
        .Box(new(0.28f, Sill, -1.2f), new(0.6f, 0.42f, 0.7f), Khaki)
        .Cylinder(new(-0.36f, Sill, -0.9f), 0.24f, 0.5f, Red, top: Silver))
    { Seat = new(0.3f, 0.42f, 0.4f) };

    private static Coachwork Bus(Color paint, Color trim) => new(2.3f, 6.8f, mesh =>
    {
        // The door is on one side only. It stands at 1.18, outside the trim at 1.162 and the
        // letters at 1.172, so it covers the middle of that side; the two words keep clear of it.
        mesh.Tiers(default, 0.08f, paint, new(2.3f, 0.3f, 6.8f), new(2.3f, 2.3f, 6.8f))
            .Tiers(default, 0.1f, White, new(2.3f, 2.3f, 6.8f), new(1.9f, 2.55f, 6.4f))
            .Row(2, new(0, 2.55f, -1.5f), new(0, 0, 3), (vent, _) =>
                vent.BevelledBox(default, new(1.1f, 0.16f, 1.2f), 0.08f, trim))
            .Flanks(2.3f, side => side.Panel(new(0, 1.08f, 0), 6.4f, 0.42f, trim)
                .Lettering(new(-1.8f, 1.08f, 0.01f), "Studio", 0.3f, White)
                .Lettering(new(1.6f, 1.08f, 0.01f), "Tour", 0.3f, White)
                .GlowingAtNight(LitPane).Row(6, new(-2.6f, 1.8f, 0), new(1.04f, 0, 0), (window, _) =>
                    window.Panel(default, 0.88f, 0.72f, Pane)))
            .At(new(-1.18f, 1.3f, 0), -90, door =>
                door.Panel(default, 1.1f, 1.8f, Black).Mirrored(leaf => leaf.Panel(new(0.26f, 0, 0.01f), 0.44f, 1.6f, Pane)))
            .GlowingAtNight(LitPane);
        // The glow set at the end of the chain above still holds for these front and rear windows,
        // which lie 0.01 outside the body.
        foreach (var yaw in (int[])[0, 180]) mesh.At(default, yaw, end => end.Panel(new(0, 1.68f, 3.41f), 1.8f, 0.95f, Pane));
    })
    { WheelRadius = 0.46f };

    /// <summary>
    /// Every level adds to the one before: 2 brings a dish, 3 glowing roof lamps and the word
    /// "Live", 4 a ball on the mast and a stripe. The mast grows by 0.2 a level, from 2.6 to 3.2.
    /// </summary>
    private static Coachwork Van(int level, Color paint, Color trim) => new(1.8f, 3.8f, mesh =>
    {
        mesh.Hull(1.8f, 3.8f, paint).Cabin(0.65f, 1.5f, paint, trim)
            .BevelledBox(new(0, 0.8f, -0.85f), new(1.8f, 1.2f, 2.05f), 0.14f, paint)
            .Flanks(1.8f, side => side.Panel(new(0, 0.7f, 0), 3.2f, 0.14f, trim))
            .At(new(0, 1.35f, -0.85f), box =>
                box.Flanks(1.8f, side => side.Lettering(default, level < 3 ? "TV" : "Live", 0.42f, trim)))
            .Rod(new(0.6f, 2, -1.6f), new(0.6f, 2.4f + 0.2f * level, -1.6f), 0.03f, Black);
        if (level >= 2)
        {
            // The dish grows with the level through its scale: 0.51, 0.64 and 0.77 for levels 2 to
            // 4.
            mesh.Cone(new(0, 2, -0.8f), 0.22f, 0.3f, Slate, topRadius: 0.08f).At(new(0, 2.3f, -0.8f), 35, dish => dish
                .Tilt(40).Scale(0.25f + 0.13f * level).Cone(default, 0.2f, 0.3f, White, topRadius: 1, sides: 10)
                .Disc(new(0, 0.32f, 0), 0.8f, Silver, sides: 10).Cone(new(0, 0.3f, 0), 0.12f, 0.6f, Red));
        }

        if (level >= 3) mesh.Glowing().Mirrored(side => side.Box(new(0.3f, 1.75f, 0.7f), new(0.4f, 0.14f, 0.2f), Orange));
        // The ball's height fits the mast of level 4, which ends at 3.2. Glowing was switched on
        // just above, so ball and stripe shine too.
        if (level >= 4)
            mesh.Ball(new(0.6f, 3.25f, -1.6f), 0.12f, Red).Flanks(1.8f, side => side.Panel(new(0, 0.45f, 0), 1.4f, 0.07f, Sky));
    })
    { Seat = new(0.3f, 0.42f, 0.7f) };

    /// <summary>
    /// Straight sides up to 0.78, then a shoulder that draws in to the sill.
    /// </summary>
    private static MeshBuilder Hull(this MeshBuilder mesh, float width, float length, Color paint) =>
        mesh.Tiers(default, 0.12f, paint, new(width, 0.26f, length), new(width, 0.78f, length),
            new(width - 0.2f, Sill, length - 0.3f));

    /// <summary>A glasshouse with a roof on four pillars, through which the driver shows.</summary>
    private static MeshBuilder Cabin(this MeshBuilder mesh, float z, float length, Color paint, Color roof)
    {
        const float height = 0.7f;
        // Pillars lean inwards: with a length of 2 they go from 1 at the foot to 0.7 at the roof.
        // Glass and roof are sized from the same two points, so they keep meeting.
        var (foot, top) = (new Vector3(0.72f, 0, length / 2), new Vector3(0.62f, height, length / 2 - 0.3f));
        // Push and Pop keep the move to the sill inside this method, so callers can go on drawing
        // from the ground.
        return mesh.Push().Move(0, Sill, z).Floor(new(0, 0.01f, 0), 1.36f, length - 0.1f, Black)
            .BevelledBox(new(0, height, 0), new(2 * top.X + 0.1f, 0.1f, 2 * top.Z + 0.1f), 0.07f, roof)
            .Mirrored(side => side.Rod(foot, top, 0.055f, paint, sides: 4)
                .Rod(foot with { Z = -foot.Z }, top with { Z = -top.Z }, 0.07f, paint, sides: 4))
            .TaperedBox(default, new(2 * foot.X, height, length), new(2 * top.X, 2 * top.Z), Glass).Pop();
    }

    /// <summary>Decorates both sides, each as if it were the front.</summary>
    private static MeshBuilder Flanks(this MeshBuilder mesh, float width, Action<MeshBuilder> side) =>
        mesh.At(new(width / 2 + 0.012f, 0, 0), 90, side).At(new(-width / 2 - 0.012f, 0, 0), -90, side);
}
