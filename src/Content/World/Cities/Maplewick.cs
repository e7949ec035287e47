/*
 * Builds one CityPlan during static initialisation: the rooms come from MaplewickRooms, while
 * scenery, routes and the land round the studio are set here. The drawing methods are handed over
 * as delegates in Surroundings and NightLights, so they run when the plan's user calls them with a
 * MeshBuilder. Scenery, routes and meshes share one ground plane, x to the right and z towards the
 * street, but nothing checks them against each other. A road, door or bus bay that moves must be
 * moved in each of them by hand.
 */
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The first city: a leafy small town, with the studio on a street corner between a park and the high street.</summary>
public static class Maplewick
{
    /// <summary>
    /// A z position. Streets draws the road from z 16 to 22.2, so its middle is 19.1 and the two
    /// lanes lie 1.5 either side of it.
    /// </summary>
    private const float NearLane = 17.6f;
    private const float FarLane = 20.6f;
    private const float BusBay = 14.8f;
    /// <summary>
    /// Used on both axes for the far ends of routes. It stays below 80, where the drawn roads stop,
    /// so vehicles do not start on bare lawn.
    /// </summary>
    private const float OutOfSight = 72;

    private static readonly Color Lawn = Color.Hex(0x8fcf7a);
    private static readonly Color Hall = Color.Hex(0xf3e8d8);
    private static readonly Color Runner = Color.Hex(0xe9d0b4);
    private static readonly Color Maple = Color.Hex(0xf0873c);
    /// <summary>
    /// Mast and Illuminations both measure from this point, so they move together. The ring of
    /// bulbs at height 7.9 and radius 1.9 follows the rim of the red roof cone in Mast and must
    /// change with it.
    /// </summary>
    private static readonly Vector3 MastFoot = new(-32, -0.14f, -3);
    private static readonly uint[] Facades = [0xb39ddb, 0xe59a86, 0xa5bde8, 0xf3d798, 0x9fd6c2, 0xf0b3c4];
    /// <summary>
    /// Wraps at 7 while Facades wraps at 6, so a returning shop gets another colour: plots 0 and 7
    /// are both "Bakery", with colours 0 and 1.
    /// </summary>
    private static readonly string?[] Shops = ["Bakery", null, "Books", "Radio", null, "Toys", "Pizza"];

    /// <summary>
    /// Must stay below the colour fields: static initialisers run in textual order, and the tree
    /// lists read Maple while the plan is built. BusOut starts where BusIn ends, at (17, BusBay),
    /// and the lettering in Streets repeats that 17. The second Traffic route turns off at x 30.5,
    /// which leaves the near lane in front of the studio to the buses and TrafficPastPickets.
    /// </summary>
    public static CityPlan Plan { get; } = new("City01")
    {
        Rooms = MaplewickRooms.All,
        Accent = Red,
        Walkable = Patch.Between(-24.5f, -15.5f, 25, 16),
        CameraReach = new(44, 42),
        FirstView = new(-5, 0, -1),
        Monuments = new Dictionary<string, Vector3> { ["NO_ADS"] = new(13, 0, 8.6f) },
        Surroundings = [Streets, Park, Mast, HighStreet, EastSide, Cottages],
        NightLights = Illuminations,
        Scenery =
        [
            new(Ornaments.Carpet(2, 4.2f), -4.1f, 13.5f),
            new(Ornaments.NameSign("Kestrafen"), -8.9f, 13.4f) { Accent = Navy },
            new(Ornaments.Subway, -16.5f, 14.4f) { Accent = Green },
            new(Ornaments.Subway, 3.2f, 14.4f, 180) { Accent = Green },
            new(Ornaments.BusShelter, 22, 12.2f) { Accent = Blue },
            new(Ornaments.Fountain, 21.6f, 9),
            new(Ornaments.Bench, 13.4f, 11.6f),
            new(Ornaments.FlowerBed, 15.2f, 9.8f),
            new(Ornaments.FlowerBed, 7.9f, 12.5f),
            new(Ornaments.FlowerBed, -12.9f, 12.3f),
            new(Ornaments.FlowerBed, -20.4f, 12.3f),
            new(Ornaments.Bench, -1, 12.1f) { Accent = Blue },
            new(Ornaments.Plant, -2.5f, 11.9f),
            new(Ornaments.Plant, -22.6f, -4.6f),
            new(Ornaments.Plant, -22.6f, 4.1f),
            new(Ornaments.Plant, 22.6f, -4.6f),
            .. new[] { -22.5f, -12.6f, 0.2f, 6.6f }.Select(x =>
                new Placing(Ornaments.Tree, x, 15.3f) { Accent = x < -15 ? Maple : Leaf }),
            .. new[] { -13, -5.5f, 2 }.Select(z => new Placing(Ornaments.Tree, 24.6f, z) { Accent = z > 0 ? Maple : Leaf }),
            .. new[] { -19.6f, -1.8f }.Select(x => new Placing(Ornaments.StreetLamp, x, 15.1f)),
            .. new[] { -9.2f, -1.8f, 5.8f }.Select(z => new Placing(Ornaments.StreetLamp, 24.6f, z)),
            new(Ornaments.StreetLamp, 10.6f, 12.5f),
            new(Ornaments.StreetLamp, 19.4f, 12.5f),
        ],
        Routes = new()
        {
            Entries = [[new(-16.6f, 14.4f), new(-4.6f, 14.4f), new(-4.4f, 12)], [new(3.3f, 14.4f), new(-3.6f, 14.4f),
                new(-3.8f, 12)]],
            Pickets = [[new(-3, 13), new(2, 12.7f)], [new(-3.5f, 14.2f), new(-10.5f, 14.3f)], [new(0.8f, 13.6f), new(-5, 13.4f)]],
            BusIn = [new(OutOfSight, NearLane), new(27, NearLane), new(22, BusBay), new(17, BusBay)],
            BusOut = [new(17, BusBay), new(14, BusBay), new(10, NearLane), new(-OutOfSight, NearLane)],
            Traffic =
            [
                [new(-OutOfSight, FarLane), new(OutOfSight, FarLane)],
                [new(OutOfSight, NearLane), new(30.5f, NearLane), new(30.5f, -OutOfSight)],
            ],
            TrafficPastPickets = [[new(27.5f, -OutOfSight), new(27.5f, NearLane), new(-OutOfSight, NearLane)]],
        },
    };

    /// <summary>
    /// Flat layers need different heights or they would flicker through each other, hence 0.01 for
    /// the hall floor and 0.02 for the runners. The runners follow the gaps between the rows in
    /// MaplewickRooms: z -5.4 to -4.2 lies between -6 and -3.2, and z 3.3 to 4.5 between 2.8 and
    /// 5.4. The short one joins them along x -4.1, the middle of the reception.
    /// </summary>
    private static void Streets(MeshBuilder mesh) => mesh
        .Ground(new Patch(170, 170), Lawn)
        .Road(Patch.Between(-80, 16, 80, 22.2f)).Road(Patch.Between(26, -80, 32, 13)).Tarmac(Patch.Between(9, 13.4f, 32, 16))
        .Tarmac(Patch.Between(26, 13, 32, 13.4f))
        .Pavement(Patch.Between(-24.5f, -17, 26, 13.4f)).Pavement(Patch.Between(-80, 13.4f, 9, 16))
        .Pavement(Patch.Between(23.5f, -80, 26, -17)).Pavement(Patch.Between(-60, -19.5f, 23.5f, -17))
        .Pavement(Patch.Between(32, -80, 34.5f, 16)).Pavement(Patch.Between(34.5f, 13.4f, 80, 16))
        .Pavement(Patch.Between(-80, 22.2f, 80, 24.2f))
        .At(new(-4.1f, 0, 19.1f), m => m.Crossing(6.2f)).At(new(29, 0, 10), 90, m => m.Crossing(6))
        .Dashes(Patch.Between(11, 13.7f, 24, 15.9f), -0.08f, 0.8f, Gold)
        .At(new(17, -0.08f, BusBay), m => m.Tilt(-90).Lettering(default, "Bus", 1, Gold))
        .Chequer(new(17.6f, 0.003f, 10), 12.4f, 6, Color.Hex(0xe8cdb4), Color.Hex(0xdfbfa3), 1.5f)
        .Indoors().Ground(Patch.Between(-23.1f, -15.3f, 11.4f, 11.7f), Hall, 0.01f)
        .Ground(Patch.Between(11.4f, -15.3f, 23.1f, 7), Hall, 0.01f)
        .Ground(Patch.Between(-21.5f, -5.4f, 21.5f, -4.2f), Runner, 0.02f)
        .Ground(Patch.Between(-21.5f, 3.3f, 12.3f, 4.5f), Runner, 0.02f)
        .Ground(Patch.Between(-4.7f, -4.2f, -3.5f, 3.3f), Runner, 0.02f);

    /// <summary>
    /// The pond's scale stretches both discs on x alone, so radius 3.9 becomes 5.85 by 3.9. The
    /// water lies 0.02 above the sand to stay visible.
    /// </summary>
    private static void Park(MeshBuilder mesh) => mesh
        .Grove(Patch.Between(-58, -16, -37, 2), 20, Leaf, Maple, Leaf.Lighter(0.12f))
        .Grove(Patch.Between(-58, 4, -41, 12), 7, Leaf, Gold.Darker(0.08f))
        .Grove(Patch.Between(-35, -16, -27, -9), 4, Maple, Leaf)
        .Row(5, new(-25.8f, 0, -13), new(0, 0, 5.6f), (tree, i) => tree.Scale(1.15f).Tree(i % 2 == 0 ? Leaf : Maple))
        .At(new(-33, -0.12f, 7.5f), pond => pond
            .Scale(new Vector3(1.5f, 1, 1)).Disc(default, 3.9f, Sand, 14).Disc(new(0, 0.02f, 0), 3.5f, Water, 14))
        .Row(3, new(-34, -0.1f, 7), new(0.9f, 0, 0.5f), (duck, i) => duck.Scale(i == 2 ? 1.4f : 0.9f)
            .Dome(default, new(0.28f, 0.22f, 0.2f), i == 2 ? White : Gold, 6)
            .Ball(new(0.2f, 0.28f, 0), 0.11f, i == 2 ? White : Gold, 5));

    // The town's landmark: a striped transmitter mast with a viewing deck.
    private static void Mast(MeshBuilder mesh) => mesh.Move(MastFoot).Cylinder(default, 3.4f, 0.2f, Plaster, 16)
        .Row(4, default, default, (leg, i) => leg.Turn(45 + i * 90).Rod(new(0, 0, 2.6f), new(0, 3.4f, 0.7f), 0.22f, Red))
        .Row(4, new(0, 2.6f, 0), new(0, 1.1f, 0), (band, i) => band
            .Cone(default, 1.05f - i * 0.14f, 1.1f, i % 2 == 0 ? White : Red, 0.91f - i * 0.14f))
        .Cone(new(0, 6.6f, 0), 0.5f, 0.6f, White, 1.8f, 12).Cone(new(0, 7.9f, 0), 1.9f, 0.6f, Red, 0.3f, 12)
        .Cone(new(0, 8.4f, 0), 0.2f, 2.8f, White, 0.04f, 6).At(new(0.6f, 3.6f, 1), 35, dish => dish.Scale(0.8f).Dish(Red))
        .GlowingAtNight(Lamp).Cylinder(new(0, 7.2f, 0), 1.7f, 0.7f, Water, 12);

    /// <summary>
    /// The operators work from the left, so i * 2 % 3 runs 0, 2, 1 and the front plots get 2, 4, 3,
    /// over and over. The rear row passes i + 9 to carry on from the front row's 0 to 8.
    /// </summary>
    private static void HighStreet(MeshBuilder mesh) => mesh
        .Row(9, new(-43, 0, -22.5f), new(7.8f, 0, 0), (plot, i) =>
            plot.Block(7, 2 + i * 2 % 3, Color.Hex(Facades[i % Facades.Length]), i, Shops[i % Shops.Length]))
        .Row(6, new(-30, 0, -34), new(9.6f, 0, 0), (plot, i) => plot
            .Block(7.6f, 4 + i % 2, Color.Hex(Facades[(i + 3) % Facades.Length]), i + 9))
        .Grove(Patch.Between(-20, -56, 20, -41), 10, Leaf, Maple);

    private static void EastSide(MeshBuilder mesh) => mesh
        .Row(6, new(39.5f, 0, 8), new(0, 0, -8.5f), (plot, i) =>
            plot.House(Color.Hex(Facades[(i + 1) % Facades.Length]).Lighter(0.3f), i % 2 == 0 ? Clay : Navy.Lighter(0.25f), i))
        .Row(5, new(33.2f, 0, 4), new(0, 0, -9), (lamp, _) => lamp.StreetLamp())
        .Grove(Patch.Between(44, -22, 58, 11), 14, Leaf, Leaf.Lighter(0.12f), Maple);

    /// <summary>
    /// The hedge's offset of -5.5 puts it at z 25, just behind the pavement that Streets ends at
    /// 24.2.
    /// </summary>
    private static void Cottages(MeshBuilder mesh) => mesh
        .Row(8, new(-27, 0, 30.5f), new(8.6f, 0, 0), (plot, i) => plot
            .House(Color.Hex(Facades[i % Facades.Length]).Lighter(0.3f), i % 3 == 1 ? Navy.Lighter(0.25f) : Clay, i + 3)
            .BevelledBox(new(0, -0.14f, -5.5f), new(6.4f, 0.7f, 0.7f), 0.2f, Leaf)
            .At(new(4.2f, 0, -2.4f), tree => tree.Tree(i % 3 == 0 ? Maple : Leaf)))
        .Row(7, new(-26, 0, 23.2f), new(10, 0, 0), (lamp, _) => lamp.StreetLamp())
        .Grove(Patch.Between(-24, 36, 28, 54), 20, Leaf, Maple, Leaf.Lighter(0.12f));

    /// <summary>
    /// The lamp pairs stand at x -5.15 and -3.05, which is 0.05 outside each edge of the 2 wide
    /// carpet centred on -4.1 in the plan's Scenery.
    /// </summary>
    private static void Illuminations(MeshBuilder mesh) => mesh
        .At(MastFoot, mast => mast.Ball(new(0, 11.2f, 0), 0.25f, Red, 6)
            .Row(12, default, default, (bulb, i) => bulb.Turn(i * 30).Box(new(0, 7.9f, 1.9f), new(0.18f), Bright(i))))
        .Row(7, new(-5.15f, 0.05f, 12.4f), new(0, 0, 0.5f), (pair, _) => pair
            .Box(default, new(0.1f), Lamp).Box(new(2.1f, 0, 0), new(0.1f), Lamp));
}
