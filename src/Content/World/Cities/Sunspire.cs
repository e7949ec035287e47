/*
 * Describes the third city around its rooms: the ground, landmark, hotels, rocks and villas, the
 * props, and the routes for people and traffic. Plan is created once and holds the drawing methods
 * as delegates, so they run when they are called with a mesh builder, not when Plan is made. The
 * rooms come from SunspireRooms and share world coordinates with everything here, so moving a room
 * means checking floors, palms and routes as well.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The third city: a desert resort, with the studio round a pool between the hotels and the red rocks.</summary>
public static class Sunspire
{
    /// <summary>
    /// The two lanes lie 2.4 either side of the road's middle at z 22.5, where Streets puts the
    /// raised strip and the crossing.
    /// </summary>
    private const float NearLane = 20.1f;
    private const float FarLane = 24.9f;
    private const float BusBay = 17.3f;
    /// <summary>
    /// Has to stay below 85, where the tarmac drawn by Streets ends, or cars would start and finish
    /// off the road.
    /// </summary>
    private const float OutOfSight = 74;

    private static readonly Color Dunes = Color.Hex(0xeec88c);
    private static readonly Color Terrace = Color.Hex(0xf0b99b);
    private static readonly Color Marble = Color.Hex(0xfdf3e4);
    private static readonly Vector3 PoolCenter = new(0, 0, -1);
    private static readonly Vector3 SpireFoot = new(-32.6f, -0.14f, 6.5f);
    /// <summary>
    /// Strip indexes this and Hotels directly with 0 to 4, so both need at least five entries. The
    /// back hotels and Villas wrap round by its length.
    /// </summary>
    private static readonly uint[] Stucco = [0xffc2cf, 0xfff4e0, 0xa8e6dc, 0xffd28a, 0xd5c2f5];
    private static readonly string[] Hotels = ["Oasis", "Lagoon", "Gecko", "Topaz", "Siesta"];

    /// <summary>
    /// Must stay below PoolCenter: static initializers run in textual order, so higher up it would
    /// read a zero vector and put the pool at z 0 instead of -1. BusOut starts at the point where
    /// BusIn ends, so the bus doesn't jump. Both Entries finish at z 13.6, just outside the
    /// reception's front edge at 13. Palm headings come from the list index times 70, so inserting
    /// a palm turns those after it.
    /// </summary>
    public static CityPlan Plan { get; } = new("City03")
    {
        Rooms = SunspireRooms.All,
        Accent = Pink,
        Walkable = Patch.Between(-26.5f, -19.5f, 27, 18.5f),
        CameraReach = new(47, 44),
        FirstView = new(-9, 0, -4.5f),
        Turf = Color.Hex(0xd9a86c),
        Monuments = new Dictionary<string, Vector3> { ["NO_ADS"] = new(12.6f, 0, 14.2f) },
        Surroundings = [Streets, Spire, Strip, RedRocks, Villas],
        NightLights = Illuminations,
        Scenery =
        [
            new(Desert.Pool, PoolCenter.X, PoolCenter.Z),
            new(Desert.Loungers, -2.9f, 3.5f, 180) { Accent = Pink },
            new(Desert.Loungers, 2.9f, 3.5f, 180) { Accent = Orange },
            new(Desert.Loungers, -2.4f, -5.5f) { Accent = Teal },
            new(Ornaments.Carpet(2, 5.4f), 0, 15.7f) { Accent = Purple },
            new(Ornaments.NameSign("Kestrafen"), -7.6f, 14.2f) { Accent = Teal.Darker(0.3f) },
            new(Ornaments.Subway, -12.5f, 16.9f) { Accent = Orange },
            new(Ornaments.Subway, 7, 16.9f, 180) { Accent = Orange },
            new(Ornaments.BusShelter, 24.9f, 15.2f) { Accent = Pink },
            new(Ornaments.Fountain, -20.5f, 13.6f),
            new(Ornaments.Bench, -15.8f, 12.2f) { Accent = Teal },
            new(Ornaments.Bench, 6.6f, 13.4f) { Accent = Pink },
            .. new Vector2[] { new(-4.7f, -4.6f), new(4.7f, -4.6f), new(-4.9f, 1.2f), new(4.9f, 1.2f), new(-24.5f, 13),
                new(-17, 17.6f),
                new(-24, 17.6f), new(9.6f, 13.2f), new(-23.4f, -9), new(23.4f, -9), new(25.6f, -13), new(-5.6f, 11.6f) }
                .Select((at, i) => new Placing(Desert.PalmTree, at.X, at.Y, i * 70)),
            .. new[] { -20.5f, -3, 3 }.Select(x => new Placing(Ornaments.StreetLamp, x, 18)),
            .. new[] { 2, 3.4f }.Select(x => new Placing(Desert.PottedCactus, x, 13.5f)),
        ],
        Routes = new()
        {
            Entries = [[new(-12.6f, 16.9f), new(-0.5f, 16.9f), new(-0.3f, 13.6f)], [new(7.1f, 16.9f), new(0.5f, 16.9f),
                new(0.3f, 13.6f)]],
            Pickets = [[new(-3, 15.4f), new(4, 15.2f)], [new(-1, 16.4f), new(-9, 16)], [new(3.5f, 14.6f), new(-3.5f, 14.5f)]],
            BusIn = [new(60, NearLane), new(29, NearLane), new(24, BusBay), new(20, BusBay)],
            BusOut = [new(20, BusBay), new(17, BusBay), new(13, NearLane), new(-OutOfSight, NearLane)],
            Traffic = [[new(-OutOfSight, FarLane), new(OutOfSight, FarLane)]],
            TrafficPastPickets = [[new(OutOfSight, NearLane), new(-OutOfSight, NearLane)]],
        },
    };

    /// <summary>
    /// Floors are raised in layers, marble at 0.01 and tiles at 0.02, so that surfaces at the same
    /// height don't flicker. The pavement leaves x 12 to 29 open for the bus bay and -2.2 to 2.2
    /// for the crossing. Median palms run from -44 in steps of 8, so the nearest stand at -4 and 4,
    /// clear of that gap. The tiled strips at z -5.25 and 3.25 follow the middle of the passages
    /// between the rooms.
    /// </summary>
    private static void Streets(MeshBuilder mesh) => mesh
        .Ground(new Patch(180, 180), Dunes)
        .Tarmac(Patch.Between(-85, 18.5f, 85, 26.5f)).Tarmac(Patch.Between(12, 15.9f, 29, 18.5f))
        .Pavement(Patch.Between(-85, 21.8f, -2.2f, 23.2f), Terrace).Pavement(Patch.Between(2.2f, 21.8f, 85, 23.2f), Terrace)
        .Pavement(Patch.Between(-26.5f, -21.5f, 27, 15.9f), Terrace).Pavement(Patch.Between(-85, 15.9f, 12, 18.5f), Terrace)
        .Pavement(Patch.Between(29, 15.9f, 85, 18.5f), Terrace).Pavement(Patch.Between(-85, 26.5f, 85, 28), Terrace)
        .At(new(0, 0, 22.5f), m => m.Crossing(8)).Dashes(Patch.Between(14, 16.2f, 27, 18.4f), -0.08f, 0.8f, Gold)
        .Row(13, new(-44, 0, 22.5f), new(8, 0, 0), (palm, i) => palm.Turn(i * 80).Palm())
        .Indoors().Ground(Patch.Between(-25.4f, -6.7f, 25.7f, 10.9f), Marble, 0.01f)
        .Ground(Patch.Between(-8.5f, -9.7f, 8.5f, -6.7f), Marble, 0.01f).Ground(Patch.Between(-5, 10.9f, 5, 13.3f), Marble, 0.01f)
        .Chequer(PoolCenter with { Y = 0.02f }, 11, 11, Teal.Lighter(0.55f), White, 1)
        .Mirrored(wing => wing.Row(2, new(16, 0.02f, -5.25f), new(0, 0, 8.5f), (corridor, _) => corridor
            .Across(11, 17, default, (tile, i) => tile
                .Turn(45).Floor(default, 0.75f, 0.75f, i % 2 == 0 ? Teal.Lighter(0.4f) : Terrace))));

    // The town's landmark: a stepped golden tower that holds up the sun.
    private static void Spire(MeshBuilder mesh) => mesh.Move(SpireFoot).Darkening(0.05f)
        .Cylinder(default, 5.6f, 0.25f, White, 16)
        .At(default, moat => moat.GlowingAtNight(Teal).Disc(new(0, 0.26f, 0), 5.2f, Water, 16))
        .Row(5, default, new(0, 1.6f, 0), (step, i) =>
        {
            // Widths go 6, 4.9, 3.8, 2.7 and 1.6, with 5 down to 1 windows a side. A step narrows
            // by 0.5 towards its top, so the first ends at 5.5 and leaves a ledge of 0.3 round the
            // next. Five steps of 1.6 reach y 8, where the cone starts.
            var width = 6 - i * 1.1f;
            step.TaperedBox(default, new(width, 1.6f, width), new(width - 0.5f), Gold, White)
                .Row(4, default, default, (face, side) => face
                .Turn(side * 90).GlowingAtNight(i % 2 == 0 ? Paint.Neon : Pink)
                .Across(5 - i, width - 0.9f, new(0, 0.85f, width / 2 - 0.04f), (window, _) => window
                    .Panel(default, 0.5f, 0.9f, Teal)));
        })
        .Cone(new(0, 8, 0), 0.5f, 1.6f, White, 0.1f, 6).Move(0, 10.4f, 0).Turn(32).Glowing().Ball(default, 0.9f, Orange, 10)
        .Row(12, default, default, (ray, i) => ray.Roll(i * 30).Cone(new(0, 1, 0), 0.2f, i % 2 == 0 ? 1 : 0.6f, Gold, sides: 4));

    /// <summary>
    /// Multiplication and remainder run left to right, so i * 2 % 3 gives 0, 2, 1, 0, 2 and the
    /// second arguments become 3, 5, 4, 3, 5. The back row starts two colours further on, which
    /// keeps a hotel from matching the nearest one in front.
    /// </summary>
    private static void Strip(MeshBuilder mesh) => mesh
        .Row(5, new(-26, 0, -25.5f), new(11.5f, 0, 0), (plot, i) => plot
            .Hotel(9, 3 + i * 2 % 3, Color.Hex(Stucco[i]), Hotels[i], i % 2 == 0 ? Pink : Paint.Neon)
            .At(new(5.7f, 0, 2.5f), i * 90, palm => palm.Scale(1.4f).Palm()))
        .Row(4, new(-16, 0, -40), new(13, 0, 0), (plot, i) => plot
            .Hotel(10, 6 + i % 2, Color.Hex(Stucco[(i + 2) % Stucco.Length]), i % 2 == 0 ? "Hotel" : "Shows", Gold));

    /// <summary>
    /// The rocks and scrub stand outside Plan's Walkable area, and that has to hold if either is
    /// changed.
    /// </summary>
    private static void RedRocks(MeshBuilder mesh) => mesh
        .At(new(38, 0, -9), rock => rock.Mesa(4.6f, 6)).At(new(36, 0, -24), 20, rock => rock.Mesa(3.4f, 8))
        .At(new(46, 0, 4), rock => rock.Mesa(2.2f, 4.5f)).At(new(-40, 0, -14), rock => rock.Mesa(5, 7))
        .At(new(-52, 0, 4), rock => rock.Mesa(3.5f, 6))
        .Scrub(Patch.Between(29.5f, -1, 41, 14), 13).Scrub(Patch.Between(45, -24, 60, -1), 12)
        .Scrub(Patch.Between(-33, -19, -28, -4), 3).Scrub(Patch.Between(-60, 10, -42, 14.5f), 8)
        .Scrub(Patch.Between(-26, 38, 32, 58), 34).Scrub(Patch.Between(-24, -60, 36, -46), 14);

    private static void Villas(MeshBuilder mesh) => mesh.Row(8, new(-30, 0, 33), new(9.6f, 0, 0), (plot, i) => plot
        .Villa(Color.Hex(Stucco[i % Stucco.Length]), i).At(new(-4.2f, 0, -2.5f), i * 60, palm => palm.Palm()));

    /// <summary>
    /// The tubes run along both edges of the median, 0.05 outside its pavement. The lamp pairs
    /// stand at x -1.05 and 1.05, just beside the entrance carpet, from z 13.8 to 18.2.
    /// </summary>
    private static void Illuminations(MeshBuilder mesh) => mesh
        .Row(2, new(-30, -0.04f, 21.75f), new(0, 0, 1.5f), (kerb, i) => kerb
            .Across(40, 130, new(30, 0, 0), (tube, _) => tube.Box(default, new(2.4f, 0.08f, 0.1f), i == 0 ? Pink : Paint.Neon)))
        .Row(9, new(-1.05f, 0.05f, 13.8f), new(0, 0, 0.55f), (pair, _) => pair
            .Box(default, new(0.1f), Lamp).Box(new(2.1f, 0, 0), new(0.1f), Lamp));
}
