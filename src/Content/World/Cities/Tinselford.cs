/*
 * Builds the plan of one city as data: its rooms, scenery and routes, and the methods that draw
 * what surrounds them. Plan is made once, when the class is initialised, and takes its rooms from
 * TinselfordRooms.All. The drawing methods are handed over as delegates, five in Surroundings and
 * Fireworks in NightLights, so they run when a caller invokes them and not while the plan is
 * built. Rooms, floors and routes share one set of world coordinates, so a room that moves in
 * TinselfordRooms needs its floor in Streets moved by hand.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The event's city: a charity fair in the snow, with the studio round its square and a big wheel beside it.</summary>
public static class Tinselford
{
    /// <summary>
    /// The road in Streets runs from z = 16 to 22.2, so its middle is 19.1 and both lanes lie 1.5
    /// from it. This one is driven towards -X.
    /// </summary>
    private const float NearLane = 17.6f;
    private const float FarLane = 20.6f;
    /// <summary>
    /// Lies on the tarmac that Streets lays from z = 13.4 to 16. BusIn ends at (14, 14.8) and
    /// BusOut starts there; change one without the other and the two ways no longer meet.
    /// </summary>
    private const float BusBay = 14.8f;
    /// <summary>
    /// The road reaches x = 80 on both sides, so traffic that starts or ends here still has 14 of
    /// road beyond it.
    /// </summary>
    private const float OutOfSight = 66;

    private static readonly Color Cobbles = Color.Hex(0xc9bfe6);
    private static readonly Color Boards = Color.Hex(0xf3dfc4);
    /// <summary>
    /// The tree, the round floor, its rays and its bulbs are placed from this point and move with
    /// it. The carpets in Streets have coordinates of their own and do not.
    /// </summary>
    private static readonly Vector3 Square = new(0, 0, 4.5f);
    private static readonly uint[] Chalets = [0xc7555b, 0xe9b96a, 0x6fa9c9, 0x9c7bd1, 0x5fb39a];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Square, whose X and Z
    /// are read here and would still be 0 further up.
    /// </summary>
    public static CityPlan Plan { get; } = new("City99")
    {
        Rooms = TinselfordRooms.All,
        Accent = Purple,
        Walkable = Patch.Between(-23, -15.5f, 23.5f, 16),
        CameraReach = new(42, 40),
        FirstView = new(-7, 0, -7),
        Turf = Color.Hex(0xa9bde8),
        Monuments = new Dictionary<string, Vector3> { ["EVENT_PROFITS_100"] = new(0, 0, -6) },
        Surroundings = [Streets, Sideshows, Tents, Village, Woods],
        NightLights = Fireworks,
        Scenery =
        [
            new(Fairground.GreatTree, Square.X, Square.Z),
            new(Fairground.BigWheel, -28.5f, 5, 32),
            new(Fairground.Carousel, 29, 3),
            new(Fairground.Arch("Telethon"), 0, 13.2f) { Accent = Purple.Darker(0.25f) },
            new(Fairground.Rink, -18.4f, 10),
            new(Fairground.Stall("Cocoa"), 19.6f, 0) { Accent = Teal },
            new(Fairground.Stall("Waffles"), 19.6f, 4.6f) { Accent = Orange },
            new(Fairground.Snowman, -4.4f, 11.6f) { Accent = Red },
            new(Fairground.Snowman, 4.9f, 11.2f) { Accent = Teal },
            new(Fairground.Snowman, 21.6f, 8.2f) { Accent = Pink },
            new(Fairground.Balloons, -4.9f, -0.6f) { Accent = Red },
            new(Fairground.Balloons, 5.6f, -0.6f) { Accent = Teal },
            new(Ornaments.Bench, -4.9f, 3.4f, 90) { Accent = Red },
            new(Ornaments.BusShelter, 19.5f, 12.2f) { Accent = Red },
            .. new[] { -20, -12, -6.5f, 6 }.Select(x => new Placing(Ornaments.StreetLamp, x, 15.3f)),
            new(Ornaments.StreetLamp, 8, 12.4f),
            new(Ornaments.StreetLamp, 16.6f, 12.4f),
        ],
        Routes = new()
        {
            Entries = [[new(-22, 14.4f), new(0, 14.4f), new(0, 11)]],
            Pickets = [[new(-8, 14.4f), new(-2, 14.4f)]],
            BusIn = [new(48, NearLane), new(23, NearLane), new(18, BusBay), new(14, BusBay)],
            BusOut = [new(14, BusBay), new(11.5f, BusBay), new(7.5f, NearLane), new(-OutOfSight, NearLane)],
            Traffic = [[new(-OutOfSight, FarLane), new(OutOfSight, FarLane)]],
            TrafficPastPickets = [[new(OutOfSight, NearLane), new(-OutOfSight, NearLane)]],
        },
    };

    /// <summary>
    /// Floors that overlap get different heights, since surfaces at one height would flicker:
    /// boards 0.01, disc 0.012, carpets 0.024, gold ring 0.03, rays 0.034. Sixteen rays of 22.5
    /// degrees close the circle, and the even count keeps red and white alternating where the last
    /// meets the first.
    /// </summary>
    private static void Streets(MeshBuilder mesh) => mesh
        .Ground(new Patch(170, 170), Fairground.Snow.Darker(0.04f))
        .Road(Patch.Between(-80, 16, 80, 22.2f)).Tarmac(Patch.Between(7, 13.4f, 24, 16))
        .Pavement(Patch.Between(-23, -16, 23.5f, 13.4f), Cobbles).Pavement(Patch.Between(-80, 13.4f, 7, 16), Cobbles)
        .Pavement(Patch.Between(24, 13.4f, 80, 16), Cobbles).Pavement(Patch.Between(-80, 22.2f, 80, 23.8f), Cobbles)
        .At(new(0, 0, 19.1f), m => m.Crossing(6.2f)).Dashes(Patch.Between(8.5f, 13.7f, 21, 15.9f), -0.08f, 0.8f, Gold)
        .Row(40, default, default, (drift, i) => drift.Move(new Patch(130, 1, 0, 24.6f).Scatter(i))
            .Darkening(0).Dome(new(0, -0.14f, 0), new(1 + i % 3 * 0.4f, 0.3f, 0.7f), Fairground.Snow, 6))
        .Indoors().Ground(Patch.Between(-21.5f, -4.2f, 21.5f, -1.3f), Boards, 0.01f)
        .Ground(Patch.Between(-16.5f, 4.3f, -5, 7.2f), Boards, 0.01f)
        .Ground(Patch.Between(-7.5f, -3.5f, 7.5f, -2), Red, 0.024f).Ground(Patch.Between(-1.1f, -2, 1.1f, 16), Red, 0.024f)
        .Disc(Square with { Y = 0.012f }, 5.6f, Boards, 32).Ring(Square with { Y = 0.03f }, 5.3f, 5.6f, Gold, 32)
        .Row(16, Square with { Y = 0.034f }, default, (ray, i) => ray.Turn(i * 22.5f)
            .Ring(default, 1.5f, 4, i % 2 == 0 ? Red : White, 2, 22.5f));

    /// <summary>
    /// The step of each row of flags equals the length given to Festoon, 8 or 9, so the strings
    /// follow on from each other; change both together.
    /// </summary>
    private static void Sideshows(MeshBuilder mesh) => mesh
        .Row(3, new(-47, 0, 12), new(3.4f, 0, 0), (stall, i) => stall.Booth(i == 1 ? "Hoopla" : "Toffee", Bright(i * 2)))
        .Row(3, new(-22.7f, 0, -10), new(0, 0, 8), (flags, _) => flags.Turn(90).Festoon(8))
        .Row(3, new(23.7f, 0, -11), new(0, 0, 8), (flags, _) => flags.Turn(90).Festoon(8))
        .Row(7, new(-27, 0, 23), new(9, 0, 0), (flags, _) => flags.Festoon(9));

    /// <summary>
    /// The tents stand outside Plan.Walkable. A mesh in Surroundings has no Prop.Blocks, so nothing
    /// here would mark its floor as taken.
    /// </summary>
    private static void Tents(MeshBuilder mesh) => mesh
        .At(new(-13, 0, -24), tent => tent.Marquee(5.4f, Red)).At(new(-0.5f, 0, -21), tent => tent.Marquee(3.6f, Teal))
        .At(new(12, 0, -23.5f), tent => tent.Marquee(5, Purple)).At(new(30, 0, -10), tent => tent.Marquee(3.2f, Orange))
        .At(new(-30, 0, -12), tent => tent.Marquee(3.6f, Blue)).At(new(23, 0, -20), tent => tent.Marquee(3, Pink));

    /// <summary>
    /// Five colours serve seven plots, so plots 5 and 6 repeat the first two. The back row starts
    /// two colours further on, and its house numbers go on from 7 so that none is used twice.
    /// </summary>
    private static void Village(MeshBuilder mesh) => mesh
        .Row(7, new(-24, 0, 31), new(9, 0, 0), (plot, i) => plot.House(Color.Hex(Chalets[i % Chalets.Length]), White, i)
            .At(new(4.4f, -0.2f, -2), fir => fir.Scale(1.2f).SnowyFir()))
        .Row(5, new(-18, 0, -36), new(10, 0, 0), (plot, i) => plot.Scale(1.3f)
            .House(Color.Hex(Chalets[(i + 2) % Chalets.Length]), White, i + 7));

    /// <summary>
    /// The patches leave room for their neighbours: the front firs start at z = 36, behind the
    /// houses at 31, and the left ones stop at z = 8, short of the booths at 12.
    /// </summary>
    private static void Woods(MeshBuilder mesh) => mesh
        .Firs(Patch.Between(-58, -22, -37, 8), 34).Firs(Patch.Between(35, -30, 56, 12), 36)
        .Firs(Patch.Between(-36, -32, -21, -18), 10).Firs(Patch.Between(-24, -56, 34, -41), 24)
        .Firs(Patch.Between(-24, 36, 30, 54), 26).Firs(Patch.Between(25, 8.5f, 34, 12), 3);

    /// <summary>
    /// Odd bursts hang 2.5 higher. Bright(b * 2) picks entries 0, 2, 4, 6 and 8, which wraps to 1,
    /// so all five differ in colour. The 20 bulbs, 18 degrees apart, sit at 5.45, midway across the
    /// gold ring of Streets.
    /// </summary>
    private static void Fireworks(MeshBuilder mesh) => mesh
        .Row(5, new(-22, 9, -14), new(11, 0, -1.5f), (burst, b) => burst.Move(0, b % 2 * 2.5f, 0).Turn(32).Tilt(-39)
            .Row(14, default, default, (spark, i) => spark.Roll(i * 360f / 14)
                .Panel(new(0, 0.9f, 0), 0.07f, 0.7f, Lamp).Dot(new(0, 1.6f + i % 2 * 0.5f, 0), 0.14f, Bright(b * 2), 5)))
        .Row(20, Square with { Y = 0.05f }, default, (bulb, i) => bulb.Turn(i * 18).Box(new(0, 0, 5.45f), new(0.12f), Lamp));
}
