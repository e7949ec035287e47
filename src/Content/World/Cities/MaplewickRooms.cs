/*
 * Lays out the studio as RoomPlan values, each with an area on the city's ground, doors, zones to
 * be built and fixed scenery. Areas come mostly from three row helpers that fix the depth, so a
 * room gives just its left and right edge. Inside a room, positions count from the middle of its
 * area, with negative z towards the back wall. The two audience shows also own fixtures that stand
 * in the foyer, which ties their plans to its area and id. Maplewick reads the finished list
 * through All.
 */
using Brantol.Kes.Modules.Slots;
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>
/// The first city's studio: the shows along the back and two rows of service rooms before them, with a passage from the reception
/// straight through to the news. Spectators come in at the right, through the foyer.
/// </summary>
internal static class MaplewickRooms
{
    /// <summary>
    /// Shared by the foyer and by the Needs of Talk and Quiz, so that the link cannot break through
    /// a change to one of them.
    /// </summary>
    private const string FoyerId = "C01_PUBLICROOM_1";

    /// <summary>
    /// Given in full because the foyer is deeper than a row: it starts at the middle row's back
    /// edge, -3.2, but runs on to 6.8. Talk and Quiz need the area as well, to place their ticket
    /// booths.
    /// </summary>
    private static readonly Patch FoyerArea = Patch.Between(12.8f, -3.2f, 22.3f, 6.8f);
    private static readonly Patch QuizArea = BackRow(-1.7f, 11.5f);
    private static readonly Patch TalkArea = BackRow(11.8f, 22.3f);
    /// <summary>
    /// Written in foyer coordinates, so each show that uses it must convert it with Moved. From the
    /// foyer's middle at (17.55, 1.8) it lies at (18.75, 6), just inside the front door, which has
    /// the same offset of 1.2.
    /// </summary>
    private static readonly Spot TicketCheck = new(KesSlotType.ForBoxOfficeCheck, 1.2f, 4.2f, 180);

    /// <summary>
    /// Each read builds a new array with new plans, so keep the result if the same instances are
    /// needed again. The order does not follow Needs: Talk and Quiz come before the foyer they
    /// depend on.
    /// </summary>
    public static RoomPlan[] All =>
    [
        News, Cooking, Talk, Quiz, Reception, Makeup, RestRoom, Cleaning, Energy, Control, Foyer,
        DressingRoom(1, -17.3f, new(0xf6dfb5, 0xd9714e, 0xe5484d)),
        DressingRoom(2, -22, new(0xd9d2f7, 0x7d68cf, 0xa96bf2)),
        DressingRoom(3, 6.4f, new(0xcdeedd, 0x3f9f84, 0x2fc9b0)),
    ];

    /// <summary>
    /// HOST_1 and CAMERA_1_1 are required and start built, as in the other three shows. Zone ids
    /// such as these recur from room to room, so one identifies a zone only together with its room.
    /// The last number of a fixture is its turn in degrees, where 0 faces the front and 90 the
    /// right. The first camera, at (-1.6, 0.7), looks at the desk at (1.2, -1.5): 2.8 to the right
    /// and 2.2 back is about 128 degrees, hence 130.
    /// </summary>
    private static RoomPlan News => new("C01_NEWSSHOW_1", "News", BackRow(-12, -2), new(0x44569a, 0x2d3c6e, 0xe5484d))
    {
        StartsBuilt = true,
        Show = new("News", ShowPlan.Studio, 4.3f, 3),
        Doors = [new(Side.Front, 0.8f)],
        Zones =
        [
            new("HOST_1", NewsSet.AnchorDesk, 1.2f, -1.5f) { StartsBuilt = true, IsRequired = true },
            new("CAMERA_1_1", Equipment.Camera, -1.6f, 0.7f, 130) { StartsBuilt = true, IsRequired = true },
            new("FOCUS_1", Equipment.Light, 4.3f, -2.6f, -20),
            new("WALL_1", NewsSet.VideoWall, 1.35f, -4.12f) { StartsBuilt = true },
            new("MIC_1", Equipment.Microphone, -1.7f, -1.7f, 90),
            new("PROMPTER_1", Equipment.Prompter, -3.3f, 2.2f, 135),
            new("FILL_1", Equipment.Light, -4.2f, -0.4f, 70),
            new("CAMERA_2_1", Equipment.Camera, 3.4f, 0.8f, 220),
            new("WEATHER_1", NewsSet.WeatherMap, -3.5f, -3.9f),
        ],
        Scenery = [new(Ornaments.FlightCases, -4.1f, 3.7f), new(Ornaments.Plant, 4.4f, -1.2f),
            new(Ornaments.Plant, -4.4f, -2.2f)],
    };

    /// <summary>
    /// The right edge of -12.3 leaves 0.3 to the news room, which starts at -12. Neighbours in a
    /// row keep this gap, so widening one room means moving the next.
    /// </summary>
    private static RoomPlan Cooking =>
        new("C01_COOKINGSHOW_1", "Cooking", BackRow(-22, -12.3f), new(0xfbe3b0, 0xe0703f, 0x2fb7a0))
        {
            Show = new("Cooking", ShowPlan.Studio, 4.1f, 3),
            Doors = [new(Side.Front, 0.6f)],
            Zones =
        [
            new("HOST_1", KitchenSet.Island, 0.2f, -1.2f) { StartsBuilt = true, IsRequired = true },
            new("CAMERA_1_1", Equipment.Camera, -1.9f, 1, 140) { StartsBuilt = true, IsRequired = true },
            new("OVEN_1", KitchenSet.Oven, 0.2f, -3.92f) { StartsBuilt = true },
            new("FRIDGE_1", KitchenSet.Fridge, -2.3f, -3.92f),
            new("FOCUS_1", Equipment.Light, 4.2f, -1.3f, -25),
            new("PANTRY_1", KitchenSet.Pantry, 2.9f, -4.02f),
            new("CAMERA_2_1", Equipment.Camera, 2.9f, 0.7f, 220),
            new("TASTING_1", KitchenSet.TastingTable, -3.5f, -1.2f),
        ],
            Scenery = [new(Ornaments.Plant, -4.1f, -3.8f), new(Ornaments.FlightCases, -3.9f, 3.7f)],
        };

    /// <summary>
    /// BOXOFFICE_1 belongs to this show but stands in the foyer, which is why the room needs the
    /// foyer. Its position is written in foyer coordinates, and Moved takes the show's own area
    /// first and the foyer's second.
    /// </summary>
    private static RoomPlan Talk => new("C01_TALKSHOW_1", "Talk", TalkArea, new(0x8f3a52, 0x52203a, 0x2fb7c9))
    {
        Needs = FoyerId,
        Show = new("Talk", ShowPlan.Audience, 4.6f, 0),
        Doors = [new(Side.Front, 3)],
        Spots = [TicketCheck.Moved(TalkArea, FoyerArea)],
        Zones =
        [
            new("HOST_1", TalkSet.Desk, 1.1f, -2, -15) { StartsBuilt = true, IsRequired = true },
            new("CAMERA_1_1", Equipment.Camera, 0.3f, 0.6f, 180) { StartsBuilt = true, IsRequired = true },
            new("GUESTS_1", TalkSet.GuestSofa, -1.9f, -2.5f, 10) { StartsBuilt = true, Accent = Orange },
            new("STANDS_1", Equipment.SeatRow, -2, 3, 180) { StartsBuilt = true },
            new Fixture("BOXOFFICE_1", Equipment.TicketBooth, 3.6f, -2.9f) { StartsBuilt = true }.Moved(TalkArea, FoyerArea),
            new("SKYLINE_1", TalkSet.Skyline, -1.1f, -4.12f),
            new("FOCUS_1", Equipment.Light, -4.4f, -1.8f, 60),
            new("MIC_1", Equipment.Microphone, -4.3f, 0.4f, 140),
            new("CAMERA_2_1", Equipment.Camera, -2.6f, 0.5f, 165),
            new("BAND_1", TalkSet.Band, 3.75f, -3, -15),
        ],
    };

    /// <summary>
    /// Its booths stand at x 0.4 and 2 in foyer coordinates and the one of Talk at 3.6, an even
    /// spacing of 1.6 in one line. Move one and the others have to be checked, although they are in
    /// different plans. STANDS_2 goes behind STANDS_1, further from the stage, and both are turned
    /// 180 degrees to face it.
    /// </summary>
    private static RoomPlan Quiz => new("C01_QUIZSHOW_1", "Quiz", QuizArea, new(0x7a45b8, 0x45226f, 0xe5484d))
    {
        Needs = FoyerId,
        Show = new("Quiz", ShowPlan.Audience, 5.95f, 0.2f),
        Doors = [new(Side.Front, 3.7f)],
        Spots = [TicketCheck.Moved(QuizArea, FoyerArea)],
        Zones =
        [
            new("HOST_1", QuizSet.Lectern, 2.6f, -1.5f, -20) { StartsBuilt = true, IsRequired = true },
            new("CAMERA_1_1", Equipment.Camera, 1.1f, 0.6f, 205) { StartsBuilt = true, IsRequired = true },
            new("PODIUMS_1", QuizSet.Podiums, -1.6f, -1.8f) { StartsBuilt = true },
            new("STANDS_1", Equipment.SeatRow, -2.8f, 1.4f, 180) { StartsBuilt = true },
            new Fixture("BOXOFFICE_1", Equipment.TicketBooth, 0.4f, -2.9f) { StartsBuilt = true }.Moved(QuizArea, FoyerArea),
            new("WALL_1", QuizSet.LightWall, -1.4f, -4.12f),
            new("WHEEL_1", QuizSet.PrizeWheel, 4.9f, -3.7f),
            new("CAMERA_2_1", Equipment.Camera, -4.8f, -0.4f, 115),
            new("STANDS_2", Equipment.SeatRow, -2.8f, 3.05f, 180),
            new Fixture("BOXOFFICE_2", Equipment.TicketBooth, 2, -2.9f).Moved(QuizArea, FoyerArea),
        ],
        Scenery = [new(Equipment.Light, -5.7f, -2.9f, 55), new(Equipment.Light, 5.6f, -1.6f, -20)],
    };

    /// <summary>
    /// Both doors have offset 0, so they line up at x -4.1 with the carpet between them and with
    /// the passage behind, which runs between Make-up, ending at -5.6, and Control, starting at
    /// -2.6.
    /// </summary>
    private static RoomPlan Reception =>
        new("C01_RECEPTION_1", "Reception", FrontRow(-8.4f, 0.2f), new(0xf4f1ea, 0x5b8def, 0x3f6fd8))
        {
            StartsBuilt = true,
            Doors = [new(Side.Front, 0, 2.4f), new(Side.Back, 0, 2.4f)],
            Zones =
        [
            new("DESK_1", Workplaces.ReceptionDesk, -2.5f, -1.45f) { StartsBuilt = true },
            new("BOARD_1", Comforts.Noticeboard, 3.5f, 0.4f) { StartsBuilt = true },
            new("AQUARIUM_1", Comforts.Aquarium, -3.8f, 1.2f, 90),
            new("DESK_2", Workplaces.ReceptionDesk, 2.5f, -1.45f),
            new("TROPHIES_1", Comforts.Trophies, 3.5f, 2.3f),
        ],
            Scenery = [new(Ornaments.Carpet(2, 5.6f), 0, 0) { Accent = Red }],
        };

    /// <summary>
    /// StartsBuilt on the room does not speak for its zones: here the room and the clothes rail
    /// start built and the three tables do not. The right-hand door opens on the passage from the
    /// reception.
    /// </summary>
    private static RoomPlan Makeup =>
        new("C01_MAKEUPROOM_1", "Make-up", MiddleRow(-12.6f, -5.6f), new(0xffdbe8, 0xd4699b, 0x9b62e0))
        {
            StartsBuilt = true,
            Doors = [new(Side.Front, 1.2f), new(Side.Right, 1)],
            Zones =
        [
            new("TABLE_1", Workplaces.MakeupTable, 2.2f, -2.5f),
            new("RAIL_1", Comforts.ClothesRail, -3, 1.5f, 90) { StartsBuilt = true },
            new("TABLE_2", Workplaces.MakeupTable, 0.1f, -2.5f),
            new("WIGS_1", Comforts.Wigs, -1.6f, 2.4f),
            new("TABLE_3", Workplaces.MakeupTable, -2, -2.5f),
        ],
            Scenery = [new(Ornaments.Rug(1.4f), 0.6f, 0.7f), new(Ornaments.Plant, -2.9f, -0.1f)],
        };

    /// <summary>
    /// The three wander spots lie within about 0.6 of the rug's middle at (-1.4, 0.7), clear of the
    /// sofa and the machines, so they should move along with the furniture.
    /// </summary>
    private static RoomPlan RestRoom =>
        new("C01_RESTROOM_1", "Rest room", FrontRow(0.5f, 10.8f), new(0xe8b97f, 0x3f9f94, 0xff8a3d))
        {
            StartsBuilt = true,
            Doors = [new(Side.Back, -3.8f)],
            Spots = [Spot.Wander(-1.9f, 0.7f), Spot.Wander(-0.8f, 0.6f), Spot.Wander(-1.4f, 0.1f)],
            Zones =
        [
            new("VENDING_1", Machines.Vending, 0, -2.4f) { StartsBuilt = true, Accent = Red },
            new("WATER_1", Machines.WaterCooler, -1.9f, -2.4f) { StartsBuilt = true },
            new("SOFA_1", Comforts.Sofa, -4.3f, 1.3f, 90) { StartsBuilt = true },
            new("TABLE_1", Comforts.CafeTable, 2.9f, 1.9f) { StartsBuilt = true },
            new("COFFEE_1", Machines.Coffee, 2.9f, -2.4f),
            new("VENDING_2", Machines.Vending, 1.45f, -2.4f) { Accent = Blue },
            new("ARMCHAIR_1", Comforts.Armchair, 4.25f, 0.2f),
            new("ARCADE_1", Comforts.Arcade, 4.35f, -2.4f),
        ],
            Scenery = [new(Ornaments.Rug(1.7f), -1.4f, 0.7f) { Accent = Teal }, new(Ornaments.Plant, 4.6f, 2.45f),
            new(Ornaments.Plant, -4.55f, -0.4f)],
        };

    /// <summary>
    /// The door is at the back because that is the side of the front row that faces the corridor,
    /// between z 2.8 and 5.4.
    /// </summary>
    private static RoomPlan Cleaning =>
        new("C01_CLEANINGROOM_1", "Cleaning", FrontRow(-14, -8.7f), new(0xd3f0f7, 0x4fb3d9, 0x3f8cf5))
        {
            StartsBuilt = true,
            Doors = [new(Side.Back, 1.3f)],
            Zones =
        [
            new("TROLLEY_1", Workplaces.Trolley, -1.6f, 0.9f),
            new("SUPPLIES_1", Utilities.Supplies, -2.15f, -0.8f, 90) { StartsBuilt = true },
            new("TROLLEY_2", Workplaces.Trolley, -0.3f, 0.9f),
            new("WASHER_1", Utilities.Washer, -1.2f, -2.38f),
            new("TROLLEY_3", Workplaces.Trolley, 1.8f, 0.9f),
        ],
            Scenery = [new(Ornaments.WetFloor, -0.3f, -0.6f, 30)],
        };

    /// <summary>
    /// The lockers stand along the left wall, at -3.85 from the middle, and are turned 90 degrees
    /// to face into the room.
    /// </summary>
    private static RoomPlan Energy => new("C01_ENERGYROOM_1", "Energy", FrontRow(-22, -14.3f), new(0xb4b9c6, 0xe3aa2b, 0xffc93c))
    {
        StartsBuilt = true,
        Doors = [new(Side.Back, 2.5f)],
        Zones =
        [
            new("GENERATOR_1", Utilities.Generator, -2.5f, -2.2f) { StartsBuilt = true },
            new("LOCKER_1", Workplaces.Locker, -3.35f, -0.3f, 90),
            new("BATTERIES_1", Utilities.Batteries, 0.1f, -2.4f),
            new("WORKBENCH_1", Utilities.Workbench, -0.2f, -0.3f) { StartsBuilt = true },
            new("SOLAR_1", Utilities.SolarPanels, 2.3f, 2),
            new("LOCKER_2", Workplaces.Locker, -3.35f, 1.5f, 90),
        ],
        Scenery = [new(Ornaments.FlightCases, -0.2f, 2.3f)],
    };

    /// <summary>
    /// There is one control table for each of the four shows, in a grid of two by two at x -0.6 and
    /// 1.7, and the one for the news starts built. The left door meets the passage from the
    /// reception, the back door the corridor in front of the shows.
    /// </summary>
    private static RoomPlan Control =>
        new("C01_CONTROLROOM_1", "Control", MiddleRow(-2.6f, 6.1f), new(0x525a70, 0x2e3347, 0x2fc9b0))
        {
            Doors = [new(Side.Left, 0.6f), new(Side.Back, -3.1f, 1.6f)],
            Zones =
        [
            new("NEWS_1", Workplaces.ControlTable, -0.6f, -1.3f) { StartsBuilt = true },
            new("MONITORS_1", Utilities.MonitorWall, 0.4f, -2.65f),
            new("COOKING_1", Workplaces.ControlTable, 1.7f, -1.3f),
            new("TRANSMITTER_1", Utilities.Transmitter, 3.5f, -2.4f),
            new("TALK_1", Workplaces.ControlTable, -0.6f, 1.15f),
            new("QUIZ_1", Workplaces.ControlTable, 1.7f, 1.15f),
        ],
            Scenery = [new(Ornaments.Plant, 3.7f, 2.3f), new(Ornaments.FlightCases, -3.4f, 2.35f)],
        };

    /// <summary>
    /// The three doors join separate ways: the front one opens on the square, the back one on the
    /// corridor to the shows, and the left one, at z 4.1, meets the runner that Maplewick draws
    /// from z 3.3 to 4.5.
    /// </summary>
    private static RoomPlan Foyer => new(FoyerId, "Foyer", FoyerArea, new(0xfff0cf, 0xc7404f, 0x9b62e0))
    {
        Doors = [new(Side.Front, 1.2f, 2.6f), new(Side.Back, -0.4f), new(Side.Left, 2.3f)],
        Zones =
        [
            new("POPCORN_1", Machines.Popcorn, -3.6f, -4.4f) { StartsBuilt = true },
            new("SOFA_1", Comforts.Sofa, -1.9f, 0.8f),
            new("SOUVENIRS_1", Machines.Souvenirs, -2.1f, -4.4f),
            new("PHOTOWALL_1", Comforts.PhotoWall, -4.38f, 0.1f, 90),
            new("TABLE_1", Comforts.CafeTable, -2.6f, 3.7f),
        ],
        Scenery = [new(Ornaments.Plant, 4.1f, -4.4f), new(Ornaments.Plant, 4.15f, 4.4f)],
    };

    /// <summary>
    /// Rooms form a chain through Needs: number 1 needs nothing, 2 needs 1 and 3 needs 2, so
    /// numbers must run on without a gap. The width is fixed at 4.4, so room 1 covers x -17.3 to
    /// -12.9 and just clears Make-up at -12.6. The number goes into the zone ids too.
    /// </summary>
    private static RoomPlan DressingRoom(int number, float left, RoomColors colors) =>
        new($"C01_DRESSINGROOM_{number}", $"Star {number}", MiddleRow(left, left + 4.4f), colors)
        {
            Needs = number > 1 ? $"C01_DRESSINGROOM_{number - 1}" : null,
            Doors = [new(Side.Front, 0.9f, 1.5f)],
            Zones =
            [
                new($"ARMCHAIR_{number}", Comforts.Armchair, 1.2f, -0.7f) { StartsBuilt = true },
                new($"VANITY_{number}", Comforts.Vanity, -1.1f, -2.5f),
                new($"RAIL_{number}", Comforts.ClothesRail, -1.68f, 0.7f, 90),
                new($"TROPHIES_{number}", Comforts.Trophies, 1.2f, -2.5f),
            ],
            Scenery = [new(Ornaments.Plant, -1.6f, 2.4f)],
        };

    /// <summary>
    /// The three rows leave corridors between them, 2.8 deep behind the middle row and 2.6 in front
    /// of it. The runners in Maplewick.Streets are drawn to fit these depths, so a change here has
    /// to be repeated there. The left edge must be given first.
    /// </summary>
    private static Patch BackRow(float left, float right) => Patch.Between(left, -15, right, -6);

    private static Patch MiddleRow(float left, float right) => Patch.Between(left, -3.2f, right, 2.8f);

    private static Patch FrontRow(float left, float right) => Patch.Between(left, 5.4f, right, 11.4f);
}
