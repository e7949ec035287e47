/*
 * Builds the CityPlan of a harbour city during static initialisation, with rooms from
 * PortPelicanRooms and the scenery, routes and land set here. The drawing methods go into the plan
 * as delegates and run when its user calls them. Land is put together from rectangular quays over
 * a sheet of sea, and what they leave open is water. The main road runs along z on the right of
 * the studio, so lanes are x positions here. Basins, footbridge, rails and lights repeat the same
 * coordinates in several places and must be changed together.
 */
using static Brantol.Kes.Content.World.Paint;
using static Brantol.Kes.Content.World.Waterfront;

namespace Brantol.Kes.Content.World;

/// <summary>The second city: a whitewashed harbour town, with the studio on the quays round a marina.</summary>
public static class PortPelican
{
    /// <summary>
    /// An x position. The road in Quays covers x 29 to 35, so its middle is 32, with this lane on
    /// the studio's side and InlandLane beyond it.
    /// </summary>
    private const float SeawardLane = 30.6f;
    private const float InlandLane = 33.6f;
    /// <summary>
    /// The middle of the strip of tarmac from x 26.4 to 29 that Quays lays beside the road.
    /// </summary>
    private const float BusBay = 27.7f;
    /// <summary>
    /// A z position, shared by the car park routes and the grey strip in Quays, which reaches from
    /// z -12 to -8.8.
    /// </summary>
    private const float Driveway = -10.4f;
    private const float OutOfSight = 70;

    private static readonly Color Sea = Color.Hex(0x2fb4d9);
    private static readonly Color Shallows = Color.Hex(0x5fd3de);
    private static readonly Color Beach = Color.Hex(0xf7e2a8);
    private static readonly Color Flagstones = Color.Hex(0xf2dcb6);
    private static readonly Color Terracotta = Color.Hex(0xeeb48c);
    private static readonly Color Scrub = Color.Hex(0xc4cf86);
    /// <summary>
    /// Lighthouse and Illuminations both measure from here. The beam replaces Y with 6.8, about the
    /// middle of the lamp room that Lighthouse draws from 6.25 to 7.3.
    /// </summary>
    private static readonly Vector3 LighthouseFoot = new(-19, 0, 22.5f);
    /// <summary>
    /// 0xfbf8f4 fills three of the seven places, so the rows in OldTown, which step through the
    /// array, come out mainly white. Each terrace starts three places further on, so that equal
    /// colours do not stand straight behind each other.
    /// </summary>
    private static readonly uint[] Facades = [0xfbf8f4, 0xffd98a, 0xfbf8f4, 0xffb9a0, 0xbfe6ee, 0xfbf8f4, 0xf7c6d6];

    /// <summary>
    /// Ground positions, with Y holding z. The array must stay above Plan, which reads it while it
    /// is being built: further down it would still be null and Select would throw. The index sets
    /// each palm's turn, so reordering the entries turns the trees.
    /// </summary>
    private static readonly Vector2[] Palms =
    [
        new(-30.6f, -7), new(-26, -10), new(-29, -14), new(-24.8f, 12.8f), new(-4.4f, -3.8f), new(2.2f, -3.8f), new(25, -4),
        new(25, 15.4f), new(25.4f, -15.5f),
    ];

    /// <summary>
    /// The two Basin entries leave z 1 to 3.2 free between them, just where Quays lays the
    /// footbridge. BusOut begins where BusIn ends, at (BusBay, 7.5), which is also the place of the
    /// lettering. ToCarPark and FromCarPark meet at x 27 on the driveway: cars arrive by the lane
    /// on the studio's side and cross it to leave by the other, back the way they came. Both
    /// Entries start at the ferry hut and end on the carpet.
    /// </summary>
    public static CityPlan Plan { get; } = new("City02")
    {
        Rooms = PortPelicanRooms.All,
        Accent = Blue,
        Walkable = Patch.Between(-31.5f, -17.5f, 26.4f, 13.8f),
        CameraReach = new(46, 42),
        FirstView = new(3, 0, -3),
        Monuments = new Dictionary<string, Vector3> { ["NO_ADS"] = new(4.4f, 0, 12.4f) },
        Surroundings = [Harbour, Quays, Lighthouse, OldTown, Bathing],
        NightLights = Illuminations,
        Scenery =
        [
            Seaside.Basin(Patch.Between(-4.6f, -3, 2.4f, 1)),
            Seaside.Basin(Patch.Between(-4.6f, 3.2f, 2.4f, 14)),
            new(Seaside.Trawler, -1.1f, -0.9f, 90) { Accent = Teal },
            new(Seaside.Yacht, -2.9f, 7) { Accent = Red },
            new(Seaside.Trawler, 0.3f, 10.5f, 180) { Accent = Red },
            new(Seaside.Ferry, -12.5f, 16.2f, 90) { Accent = Navy },
            new(Seaside.Yacht, 4, 22, 60) { Accent = Gold },
            new(Seaside.Yacht, 15, 25, 110) { Accent = Pink },
            new(Seaside.Trawler, -7, 29, -50),
            new(Seaside.Yacht, -39, 2, 20) { Accent = Orange },
            new(Seaside.FerryHut, -18.5f, 12.4f),
            new(Ornaments.Carpet(2, 2.4f), -11.9f, 10.5f) { Accent = Color.Hex(0x1f6fc4) },
            new(Ornaments.NameSign("Kestrafen"), 9.4f, 15.6f) { Accent = Teal.Darker(0.2f) },
            new(Ornaments.BusShelter, 24.6f, 1.4f, 90) { Accent = Orange },
            new(Seaside.CafeParasol, -28.4f, 5) { Accent = Red },
            new(Seaside.CafeParasol, -27.4f, 8.2f, 30) { Accent = Gold },
            new(Seaside.CafeParasol, -28.6f, 11.4f, -20) { Accent = Teal },
            new(Seaside.CafeParasol, 9.6f, 12.2f, 20) { Accent = Orange },
            new(Seaside.Barrels, -22.6f, 13),
            new(Seaside.Barrels, -6.2f, 13.1f) { Accent = Red },
            new(Seaside.Barrels, -1.1f, -3.7f) { Accent = Orange },
            new(Ornaments.Bench, 17, 15.8f),
            new(Ornaments.Bench, 21, 15.8f),
            .. Palms.Select((at, i) => new Placing(Seaside.Palm, at.X, at.Y, i * 70)),
            .. new[] { -30.8f, -15, -8.2f }.Select(x => new Placing(Ornaments.StreetLamp, x, 13.4f)),
            .. new[] { 3.6f, 14, 19 }.Select(x => new Placing(Ornaments.StreetLamp, x, 16.2f)),
        ],
        Routes = new()
        {
            Entries = [[new(-18.8f, 12.3f), new(-12.4f, 12.3f), new(-12.2f, 10)],
                [new(-18.8f, 12.5f), new(-11.4f, 12.6f), new(-11.5f, 10)]],
            Pickets = [[new(-10.5f, 10.6f), new(-6, 10.8f)], [new(-13.5f, 10.5f), new(-21, 10.3f)],
                [new(-7.5f, 11.8f), new(-15, 11.4f)]],
            BusIn = [new(SeawardLane, -OutOfSight), new(SeawardLane, -3), new(BusBay, 2), new(BusBay, 7.5f)],
            BusOut = [new(BusBay, 7.5f), new(BusBay, 10), new(SeawardLane, 14.5f), new(SeawardLane, OutOfSight)],
            Traffic = [[new(InlandLane, OutOfSight), new(InlandLane, -OutOfSight)]],
            TrafficPastPickets = [[new(SeawardLane, -OutOfSight), new(SeawardLane, OutOfSight)]],
            ToCarPark = [new(SeawardLane, -OutOfSight), new(SeawardLane, Driveway), new(27, Driveway)],
            FromCarPark = [new(27, Driveway), new(InlandLane, Driveway), new(InlandLane, -OutOfSight)],
        },
    };

    /// <summary>
    /// The shallows lie 0.015 above the sea, as two sheets at one height would flicker.
    /// Illuminations repeats the start and step of the buoy row to put a light on each tip, at 0.35
    /// + 0.8 = 1.15 above the water.
    /// </summary>
    private static void Harbour(MeshBuilder mesh) => mesh
        .Ground(new Patch(180, 180), Sea, SeaLevel).Ground(Patch.Between(-34.5f, -24, 90, 19.2f), Shallows, SeaLevel + 0.015f)
        .Ripples(Patch.Between(-62, 20, 62, 62), 70).Ripples(Patch.Between(-66, -20, -35, 20), 24)
        .Ripples(Patch.Between(-3.5f, 4, 1, 18), 5)
        .Row(4, new(-8, SeaLevel, 21.5f), new(7.5f, 0, 3.2f), (buoy, i) => buoy
            .Cone(default, 0.4f, 0.35f, White, 0.3f, 6).Cone(new(0, 0.35f, 0), 0.3f, 0.8f, i % 2 == 0 ? Red : Green, sides: 6));

    /// <summary>
    /// The first three quays leave x -4.6 to 2.4 open in front of z -3, which makes the marina. The
    /// planks, 2.2 deep around z 2.1, bridge it from z 1 to 3.2. Land ends at z 17, and from there
    /// nine spans, each 8 long and centred from z 21 on, carry the road over the sea to z 89. The
    /// terracotta floors share one height, so they meet edge to edge without overlapping, and the
    /// chequered strip goes 0.01 above them.
    /// </summary>
    private static void Quays(MeshBuilder mesh) => mesh
        .Quay(Patch.Between(-32, -19, 23.5f, -3), Flagstones, 0).Quay(Patch.Between(-32, -3, -4.6f, 14), Flagstones, 0)
        .Quay(Patch.Between(2.4f, -3, 23.5f, 17), Flagstones, 0).Quay(Patch.Between(23.5f, -90, 26.4f, 17), Flagstones, 0)
        .Quay(Patch.Between(26.4f, -90, 29, -2), Flagstones, 0).Quay(Patch.Between(26.4f, -90, 37, 17), Flagstones)
        .Road(Patch.Between(29, -90, 35, 90)).Tarmac(Patch.Between(26.4f, -2, 29, 17))
        .Pavement(Patch.Between(35, -90, 37, 17), Flagstones)
        .Ground(new Patch(5.7f, 3.2f, 26.15f, Driveway), Grey, 0.012f)
        .Dashes(Patch.Between(26.7f, 2, 28.8f, 13), -0.08f, 0.8f, Gold)
        .At(new(BusBay, -0.08f, 7.5f), 90, m => m.Tilt(-90).Lettering(default, "Bus", 1, Gold))
        .At(new(32, 0, -5), 90, m => m.Crossing(6))
        .Row(9, new(32, SeaLevel, 21), new(0, 0, 8), (span, _) => span.Box(default, new(7.2f, 0.5f, 1.6f), Sand)
            .Box(new(0, 0.45f, 0), new(6.8f, 0.3f, 8), Plaster)
            .Mirrored(side => side.Box(new(3.25f, 0.75f, 0), new(0.3f, 0.5f, 8), White, Blue)))
        .Chequer(new(-28, 0.006f, 8.4f), 6.6f, 10, Terracotta, Terracotta.Lighter(0.3f), 1.1f)
        .Chequer(new(8, 0.006f, 12.4f), 9.6f, 4.6f, White, Water.Lighter(0.45f), 1.1f)
        .Indoors().Across(14, 7.6f, new(-1.1f, -0.12f, 2.1f), (plank, i) => plank
            .Box(default, new(0.52f, 0.14f, 2.2f), i % 2 == 0 ? Plywood : Plywood.Darker(0.1f)))
        .Row(2, new(-1.1f, 0, 1.05f), new(0, 0, 2.1f), (rail, _) => rail.Box(new(0, 0.55f, 0), new(7, 0.07f, 0.07f), White)
            .Across(6, 8.2f, new(0, SeaLevel, 0), (post, _) => post.Box(default, new(0.12f, 1.55f, 0.12f), White, Blue)))
        .Ground(Patch.Between(-24.4f, -8, 23.5f, -5.2f), Terracotta, 0.01f)
        .Ground(Patch.Between(-24.4f, 0.8f, -4.9f, 3.4f), Terracotta, 0.01f)
        .Ground(Patch.Between(2.7f, 0.8f, 23.5f, 3.4f), Terracotta, 0.01f)
        .Ground(Patch.Between(-7.6f, -5.2f, -4.9f, 0.8f), Terracotta, 0.01f)
        .Ground(Patch.Between(2.7f, -5.2f, 5.2f, 0.8f), Terracotta, 0.01f)
        .Chequer(new(-0.45f, 0.02f, -6.7f), 46.5f, 1.2f, Terracotta.Lighter(0.45f), Terracotta.Lighter(0.2f), 0.6f);

    // The town's landmark, at the end of its mole.
    private static void Lighthouse(MeshBuilder mesh) => mesh
        .Quay(Patch.Between(-31, 14, -28.4f, 23.8f), Flagstones).Quay(Patch.Between(-28.4f, 21.2f, -21, 23.8f), Flagstones)
        .Box(new(-17.5f, -0.1f, 14.4f), new(1, 0.08f, 1.2f), Plywood).Move(LighthouseFoot)
        .Cylinder(new(0, SeaLevel, 0), 2.7f, 0.9f, Sand.Darker(0.1f), 12, Flagstones)
        .Row(9, new(0, SeaLevel, 0), default, (rock, i) => rock.Turn(i * 29 - 50)
            .Dome(new(0, 0, 3), new(0.6f + i % 3 * 0.22f), Steel, 5))
        .Row(5, default, new(0, 1.2f, 0), (band, i) => band
            .Cone(default, 1.5f - i * 0.12f, 1.2f, i % 2 == 0 ? White : Blue, 1.38f - i * 0.12f, 12))
        .Cylinder(new(0, 6, 0), 1.4f, 0.25f, Red, 12).Cone(new(0, 7.3f, 0), 1.05f, 0.9f, Red, sides: 12)
        .Ball(new(0, 8.25f, 0), 0.16f, Gold, 6)
        .At(default, 32, door => door.Box(new(0, 0, 1.35f), new(0.7f, 1.1f, 0.35f), Red))
        .GlowingAtNight(Lamp).Cylinder(new(0, 6.25f, 0), 0.72f, 1.05f, Lamp.Darker(0.08f), 8);

    // Three terraces of houses climb the hill behind the studio.
    private static void OldTown(MeshBuilder mesh) => mesh
        .Row(3, default, default, (terrace, step) => terrace
            .Quay(Patch.Between(-46 - step * 14, -90, 23.4f - step * 0.1f, -19 - step * 8), Scrub, step * 1.6f - 0.1f)
            .Row(10, new(-41 + step % 2 * 2.6f, step * 1.6f, -23.4f - step * 8), new(6.5f, 0, 0), (plot, i) => plot
                .Villa(4.4f + (i + step) % 3 * 0.4f, 1 + (i * 2 + step) % 3 % 2 + i % 2 * (step % 2),
                    Color.Hex(Facades[(i + step * 3) % Facades.Length]), i + step * 7)
                .If((i + step) % 2 == 0, m => m.Move(3.25f, 0, 2.8f).Cypress())))
        .Row(16, new(0, 3.1f, 0), default, (tree, i) => tree.Move(Patch.Between(-40, -62, 21, -44).Scatter(i)).Scale(1.2f)
            .Cypress());

    /// <summary>
    /// The wedge continues the beach from its edge at z 9 down to the sea at z 16, over the same
    /// width of 53. Palms and lamps share the pavement at x 36 without colliding: palms stand at z
    /// 13, 5, -3 and so on, every 8, and lamps at 9, -7, -23 and -39, each midway between two palm
    /// places. Turn comes after Parasol in the chain, so it affects the towel and not the parasol.
    /// </summary>
    private static void Bathing(MeshBuilder mesh) => mesh
        .Quay(Patch.Between(37, -90, 90, 9), Beach).Wedge(new(63.5f, SeaLevel, 12.5f), new(53, 0.76f, 7), Beach)
        .Row(7, new(40, 0, -9), new(2.7f, 0, 0), (hut, i) => hut.BeachHut(Bright(i)))
        .Row(9, new(0, -0.13f, 0), default, (pitch, i) => pitch.Move(Patch.Between(40, -5, 58, 8).Scatter(i)).Parasol(Bright(i))
            .Turn(i * 25).Floor(new(0.7f, 0.02f, 0.6f), 0.8f, 1.7f, Bright(i + 2)))
        .Row(7, new(36, 0, 13), new(0, 0, -8), (palm, i) => palm.Turn(i * 80).Scale(1.25f).Palm())
        .Row(4, new(36, 0, 9), new(0, 0, -16), (lamp, _) => lamp.StreetLamp())
        .Row(12, default, default, (palm, i) => palm.Move(Patch.Between(39, -40, 58, -13).Scatter(i)).Turn(i * 65)
            .Scale(1.2f + i % 3 * 0.2f).Palm());

    /// <summary>
    /// The bulbs follow the footbridge rails of Quays, with the same x, first z and step of 2.1, at
    /// height 0.68, just above the bar at 0.55. The beam is a cone tilted by 90 degrees to lie
    /// flat, widening from 0.4 to 2.2 over a length of 16, with an alpha of 0.25 so that the town
    /// shows through.
    /// </summary>
    private static void Illuminations(MeshBuilder mesh) => mesh
        .At(LighthouseFoot with { Y = 6.8f }, 65, beam => beam.Tilt(90).Cone(default, 0.4f, 16, Lamp.WithAlpha(0.25f), 2.2f))
        .Row(2, new(-1.1f, 0.68f, 1.05f), new(0, 0, 2.1f), (rail, _) => rail
            .Across(12, 7, default, (bulb, i) => bulb.Box(default, new(0.13f), Bright(i))))
        .Row(4, new(-8, SeaLevel + 1.15f, 21.5f), new(7.5f, 0, 3.2f), (buoy, i) => buoy
            .Ball(default, 0.16f, i % 2 == 0 ? Red : Teal, 5));
}
