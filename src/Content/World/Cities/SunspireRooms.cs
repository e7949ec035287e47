/*
 * Builds the plans of the third city's rooms, which Sunspire puts into its city plan. All collects
 * the room properties, the store and two dressing rooms made from one template, with new plans on
 * every read. Stage places a show of fixed size by its centre, while BackWing and FrontWing take
 * left and right edges and fix the depth; fixtures inside a room are offsets from its centre.
 * Comedy and Magic need the foyer and keep their booths and ticket check in it, so their plans and
 * the foyer's have to agree.
 */
using Brantol.Kes.Modules.Slots;
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>
/// The third city's studio, round its pool: the shows at the back, the crew's rooms in the left wing, and the public's and the
/// engineers' in the right.
/// </summary>
internal static class SunspireRooms
{
    /// <summary>
    /// The Foyer plan and the Needs of Comedy and Magic must carry the same id, so they share this
    /// constant.
    /// </summary>
    private const string FoyerId = "C03_PUBLICROOM_1";

    /// <summary>
    /// Begins at z 4.5 like the front wing but is 10 deep instead of 6. Its right edge of 25.3
    /// lines up with the energy room behind it.
    /// </summary>
    private static readonly Patch FoyerArea = Patch.Between(15.8f, 4.5f, 25.3f, 14.5f);
    /// <summary>
    /// Stands 3 further back than the two side stages, with its front edge at z -9.5 against -6.5.
    /// Sunspire lays an extra piece of marble floor to fill that recess.
    /// </summary>
    private static readonly Patch ComedyArea = Stage(0, -14.25f);
    /// <summary>
    /// Covers x 8.5 to 21, so its left edge lines up with the control room and the store. The
    /// island stage mirrors it at -14.75.
    /// </summary>
    private static readonly Patch MagicArea = Stage(14.75f, -11.25f);
    /// <summary>
    /// A position in the foyer, just inside the front door that shares its offset of 1.2; moving
    /// the door means moving this. Comedy and Magic convert the same spot into their own
    /// coordinates, so both shows check tickets in one place.
    /// </summary>
    private static readonly Spot TicketCheck = new(KesSlotType.ForBoxOfficeCheck, 1.2f, 4.2f, 180);

    /// <summary>
    /// Sunspire reads this once, while its static Plan is being created, so the city keeps that one
    /// set of plans.
    /// </summary>
    public static RoomPlan[] All =>
    [
        Island, Comedy, Magic, Reception, Makeup, RestRoom, Cleaning, Energy, Control, Foyer,
        StoreSet.Room("C03_SHOWSTORE_1", 8.5f, 4.5f, new(0xffe9a8, 0xf08a3c, 0x1fa5b0)),
        DressingRoom(1, -20.2f, new(0xffe0e6, 0xf2789f, 0x1fb5a8)),
        DressingRoom(2, -24.9f, new(0xfff1c9, 0xe0a93a, 0xa96bf2)),
    ];

    /// <summary>
    /// Starts built and has no Needs, unlike the other two shows, so it can run before there is a
    /// foyer. SUNSET_1 at z -4.37 is 0.38 in from the back edge, since a stage is 9.5 deep and its
    /// half is 4.75. The backdrops of Comedy and Magic repeat that number, so a new depth in Stage
    /// has to be carried into all three.
    /// </summary>
    private static RoomPlan Island =>
        new("C03_ISLANDSHOW_1", "Island", Stage(-14.75f, -11.25f), new(0xf3dca2, 0x1fa5b0, 0xff8a3d))
        {
            StartsBuilt = true,
            Show = new("Island", ShowPlan.Audience, 5.65f, 0),
            Doors = [new(Side.Front, 3.6f)],
            Zones =
        [
            new("HOST_1", IslandSet.Council, 2.2f, -1, -20) { StartsBuilt = true, IsRequired = true },
            new("CAMERA_1_1", Equipment.Camera, 0.6f, 1.4f, 195) { StartsBuilt = true, IsRequired = true },
            new("CAMP_1", IslandSet.Campfire, -1.6f, -1) { StartsBuilt = true },
            new("SUNSET_1", IslandSet.Sunset, -2.4f, -4.37f) { StartsBuilt = true },
            new("PALMS_1", IslandSet.Palms, 5.2f, -3.7f),
            new("FOCUS_1", Equipment.Light, 5.4f, -1.5f, -30),
            new("HUT_1", IslandSet.Hut, -5.05f, -2),
            new("CAMERA_2_1", Equipment.Camera, -1.2f, 2.6f, 185),
            new("LAGOON_1", IslandSet.Lagoon, -4.15f, 3.1f),
            new("VOLCANO_1", IslandSet.Volcano, 2.8f, -3.6f),
        ],
            Scenery = [new(Ornaments.Plant, -5.5f, 0.6f)],
        };

    /// <summary>
    /// Three fixtures are required here, the host's, the first actor's and the first camera, and
    /// all of them start built. The booths at 0.4 and 2 are foyer positions that Moved converts for
    /// this room. They are written as new Fixture because a bare new(...) has no type to call Moved
    /// on.
    /// </summary>
    private static RoomPlan Comedy => new("C03_COMEDYSHOW_1", "Comedy", ComedyArea, new(0xd9a066, 0xb8493a, 0x3f8cf5))
    {
        Needs = FoyerId,
        Show = new("Comedy", ShowPlan.Audience, 5.65f, 0),
        Doors = [new(Side.Front, 3.6f)],
        Spots = [TicketCheck.Moved(ComedyArea, FoyerArea)],
        Zones =
        [
            new("HOST_1", ComedySet.BrickWall, 4.5f, -4.3f) { StartsBuilt = true, IsRequired = true },
            new("ACTOR_1_1", ComedySet.Lounge, -1.6f, -2.9f) { StartsBuilt = true, IsRequired = true, Accent = Orange },
            new("CAMERA_1_1", Equipment.Camera, 0.9f, 0.4f, 195) { StartsBuilt = true, IsRequired = true },
            new("STANDS_1", Equipment.SeatRow, -2.95f, 1.9f, 180) { StartsBuilt = true },
            new Fixture("BOXOFFICE_1", Equipment.TicketBooth, 0.4f, -2.9f) { StartsBuilt = true }.Moved(ComedyArea, FoyerArea),
            new("WALL_1", ComedySet.Wallpaper, -0.6f, -4.37f) { StartsBuilt = true },
            new("ACTOR_2_1", ComedySet.FrontDoor, -4.9f, -3.9f),
            new("ACTOR_3_1", ComedySet.PieTrolley, 1.6f, -2.9f),
            new("STANDS_2", Equipment.SeatRow, -2.95f, 3.55f, 180),
            new Fixture("BOXOFFICE_2", Equipment.TicketBooth, 2, -2.9f).Moved(ComedyArea, FoyerArea),
        ],
        Scenery = [new(ComedySet.LaughSign, -5.2f, 0.1f, 30), new(Ornaments.Plant, 5.6f, -1.4f)],
    };

    /// <summary>
    /// ACTOR_1_1 is optional here, though Comedy requires a fixture with the same id: ids repeat
    /// between rooms, so one means something only together with its room. The booth's 3.6 is a
    /// foyer offset that completes the line begun by Comedy's 0.4 and 2.
    /// </summary>
    private static RoomPlan Magic => new("C03_MAGICSHOW_1", "Magic", MagicArea, new(0x35306b, 0x5a2a9c, 0xff5fa8))
    {
        Needs = FoyerId,
        Show = new("Magic", ShowPlan.Audience, -5.6f, -0.4f),
        Doors = [new(Side.Front, -3.4f)],
        Spots = [TicketCheck.Moved(MagicArea, FoyerArea)],
        Zones =
        [
            new("HOST_1", MagicSet.Table, 0.2f, -1.7f) { StartsBuilt = true, IsRequired = true },
            new("CAMERA_1_1", Equipment.Camera, -0.7f, 0.9f, 165) { StartsBuilt = true, IsRequired = true },
            new("GUESTS_1", TalkSet.GuestSofa, -3.2f, -2.4f, 15) { StartsBuilt = true, Accent = Teal },
            new("STANDS_1", Equipment.SeatRow, 2.9f, 3.4f, 180) { StartsBuilt = true },
            new Fixture("BOXOFFICE_1", Equipment.TicketBooth, 3.6f, -2.9f) { StartsBuilt = true }.Moved(MagicArea, FoyerArea),
            new("CURTAIN_1", MagicSet.Curtain, -0.6f, -4.37f) { StartsBuilt = true },
            new("HAT_1", MagicSet.Hat, 5.2f, -1.2f),
            new("ACTOR_1_1", MagicSet.Cabinet, 3.8f, -3.6f),
            new("CAMERA_2_1", Equipment.Camera, 3, 0.6f, 215),
            new("SPIRAL_1", MagicSet.Spiral, -5, -4.1f),
        ],
        Scenery = [new(Equipment.Light, 5.5f, 1.2f, -40)],
    };

    /// <summary>
    /// Centred on x 0, in line with the pool, the entrance carpet and the ends of the walking
    /// routes, so it uses its own area instead of a wing helper. Doors at offset 0 in front and
    /// back keep the middle open, with the desks at 2.5 and -2.5 on either side.
    /// </summary>
    private static RoomPlan Reception =>
        new("C03_RECEPTION_1", "Reception", Patch.Between(-4.3f, 7, 4.3f, 13), new(0xfffaf0, 0xf2789f, 0x1fa5b0))
        {
            StartsBuilt = true,
            Doors = [new(Side.Front, 0, 2.4f), new(Side.Back, 0, 2.4f)],
            Zones =
        [
            new("DESK_1", Workplaces.ReceptionDesk, 2.5f, -1.45f) { StartsBuilt = true },
            new("AQUARIUM_1", Comforts.Aquarium, -3.8f, 1.6f, 90) { StartsBuilt = true },
            new("DESK_2", Workplaces.ReceptionDesk, -2.5f, -1.45f),
            new("TROPHIES_1", Comforts.Trophies, 3.5f, 2.3f),
        ],
            Scenery = [new(Ornaments.Carpet(2, 5.6f), 0, 0) { Accent = Purple }, new(Desert.PottedCactus, 3.7f, 0.4f)],
        };

    /// <summary>
    /// The three tables fill the back wall 2.1 apart, at x 2.2, 0.1 and -2, so the doors are in the
    /// right and front walls.
    /// </summary>
    private static RoomPlan Makeup => new("C03_MAKEUPROOM_1", "Salon", BackWing(-15.5f, -8.5f), new(0xe6dcff, 0x9b7be0, 0xff7cbb))
    {
        StartsBuilt = true,
        Doors = [new(Side.Right, 0.7f), new(Side.Front, 1.2f)],
        Zones =
        [
            new("TABLE_1", Workplaces.MakeupTable, 2.2f, -2.5f) { StartsBuilt = true },
            new("RAIL_1", Comforts.ClothesRail, -3, 1.5f, 90) { StartsBuilt = true },
            new("TABLE_2", Workplaces.MakeupTable, 0.1f, -2.5f),
            new("WIGS_1", Comforts.Wigs, -1.6f, 2.4f),
            new("TABLE_3", Workplaces.MakeupTable, -2, -2.5f),
        ],
        Scenery = [new(Ornaments.Rug(1.3f), 1, 0.8f) { Accent = Gold }, new(Desert.PottedCactus, -2.9f, -0.1f)],
    };

    /// <summary>
    /// The wander spots stay within 0.8 of the rug's centre at 2, 0.7 and should move with it.
    /// Along the back wall the fixtures end at x 1.7, before the door at 3.8.
    /// </summary>
    private static RoomPlan RestRoom =>
        new("C03_RESTROOM_1", "Cabana", FrontWing(-18.8f, -8.5f), new(0xbfeee6, 0xff9466, 0xff7cbb))
        {
            StartsBuilt = true,
            Doors = [new(Side.Back, 3.8f), new(Side.Right, 0.4f)],
            Spots = [Spot.Wander(1.9f, 0.7f), Spot.Wander(2.6f, 0.5f), Spot.Wander(1.4f, 0.2f)],
            Zones =
        [
            new("VENDING_1", Machines.Vending, 0, -2.4f) { StartsBuilt = true, Accent = Orange },
            new("WATER_1", Machines.WaterCooler, 1.7f, -2.4f) { StartsBuilt = true },
            new("SOFA_1", Comforts.Sofa, -4.3f, 1.6f, 90) { StartsBuilt = true },
            new("TABLE_1", Comforts.CafeTable, -1.9f, 2.1f) { StartsBuilt = true, Accent = Gold },
            new("COFFEE_1", Machines.Coffee, -1.5f, -2.4f),
            new("ARCADE_1", Comforts.Arcade, -2.9f, -2.4f),
            new("ARMCHAIR_1", Comforts.Armchair, -4.2f, -2.1f) { Accent = Gold },
        ],
            Scenery = [new(Ornaments.Rug(1.6f), 2, 0.7f) { Accent = Orange }, new(Desert.PottedCactus, 4.6f, 2.45f)],
        };

    /// <summary>
    /// The door shares the back wall with the washer, so the washer keeps to the left at -1.3 and
    /// the door to the right at 1.5.
    /// </summary>
    private static RoomPlan Cleaning =>
        new("C03_CLEANINGROOM_1", "Cleaning", FrontWing(-24.9f, -19.1f), new(0xeaf7d9, 0x7fbf5a, 0x1fb5a8))
        {
            StartsBuilt = true,
            Doors = [new(Side.Back, 1.5f)],
            Zones =
        [
            new("TROLLEY_1", Workplaces.Trolley, 1.9f, 1) { StartsBuilt = true },
            new("SUPPLIES_1", Utilities.Supplies, -2.4f, -0.8f, 90) { StartsBuilt = true },
            new("TROLLEY_2", Workplaces.Trolley, -0.4f, 1),
            new("WASHER_1", Utilities.Washer, -1.3f, -2.38f),
            new("TROLLEY_3", Workplaces.Trolley, -1.8f, 1),
        ],
        };

    /// <summary>
    /// FARM_1 uses the same panels as SOLAR_1, set 2 further back at the same x, but isn't there at
    /// the start. The door is in the front wall, which leaves the back wall free for batteries and
    /// workbench.
    /// </summary>
    private static RoomPlan Energy => new("C03_ENERGYROOM_1", "Energy", BackWing(17.5f, 25.3f), new(0xd8c3a8, 0xc9683f, 0xffc93c))
    {
        StartsBuilt = true,
        Doors = [new(Side.Front, -1.2f)],
        Zones =
        [
            new("SOLAR_1", Utilities.SolarPanels, 2.4f, 2) { StartsBuilt = true },
            new("LOCKER_1", Workplaces.Locker, -3.4f, -0.3f, 90) { StartsBuilt = true },
            new("BATTERIES_1", Utilities.Batteries, 0.1f, -2.4f),
            new("WORKBENCH_1", Utilities.Workbench, 2.6f, -2.4f) { StartsBuilt = true },
            new("FARM_1", Utilities.SolarPanels, 2.4f, 0),
            new("LOCKER_2", Workplaces.Locker, -3.4f, 1.5f, 90),
        ],
        Scenery = [new(Ornaments.FlightCases, -2.4f, -2.3f)],
    };

    /// <summary>
    /// The tables, one for each show, stand in a row at z -0.9, about 2.05 apart. The back door at
    /// -3.1 stays clear of the monitor wall, which hangs on the same side at 1.3.
    /// </summary>
    private static RoomPlan Control =>
        new("C03_CONTROLROOM_1", "Control", BackWing(8.5f, 17.2f), new(0x3d6673, 0x1f3f4d, 0xff8a3d))
        {
            StartsBuilt = true,
            Doors = [new(Side.Left, 0.6f), new(Side.Back, -3.1f, 1.6f)],
            Zones =
        [
            new("ISLAND_1", Workplaces.ControlTable, -1, -0.9f) { StartsBuilt = true },
            new("MONITORS_1", Utilities.MonitorWall, 1.3f, -2.65f),
            new("COMEDY_1", Workplaces.ControlTable, 1.05f, -0.9f),
            new("TRANSMITTER_1", Utilities.Transmitter, 3.4f, 2.3f),
            new("MAGIC_1", Workplaces.ControlTable, 3.1f, -0.9f),
        ],
            Scenery = [new(Desert.PottedCactus, -3.6f, 2.4f), new(Ornaments.FlightCases, 0.4f, 2.35f)],
        };

    /// <summary>
    /// The ticket booths of Comedy and Magic stand in this room at x 0.4, 2 and 3.6, z -2.9, but
    /// are listed in those shows' plans. The foyer's own zones keep to negative x for that reason,
    /// so look there before adding something on the right. The room doesn't start built, and both
    /// shows wait for it through Needs.
    /// </summary>
    private static RoomPlan Foyer => new(FoyerId, "Lobby", FoyerArea, new(0xffe6d5, 0x8a4fc7, 0xffc93c))
    {
        Doors = [new(Side.Front, 1.2f, 2.6f), new(Side.Back, -0.6f), new(Side.Left, 3)],
        Zones =
        [
            new("POPCORN_1", Machines.Popcorn, -2.3f, -4.4f) { StartsBuilt = true, Accent = Pink },
            new("SOFA_1", Comforts.Sofa, -1.7f, 1) { Accent = Teal },
            new("SOUVENIRS_1", Machines.Souvenirs, -3.6f, -4.4f) { Accent = Teal },
            new("PHOTOWALL_1", Comforts.PhotoWall, -4.38f, 0.5f, 90),
        ],
        Scenery = [new(Desert.PottedCactus, 4.1f, -4.4f), new(Desert.PottedCactus, -1.2f, 4.4f),
            new(Desert.PottedCactus, 4.15f, 4.4f)],
    };

    /// <summary>
    /// Suite 1 needs nothing and suite 2 needs suite 1. The id in Needs is fixed, so a third suite
    /// would also wait for suite 1, not for suite 2. Each suite is 4.4 wide: suite 2 runs from
    /// -24.9 to -20.5, which leaves 0.3 before suite 1 at -20.2.
    /// </summary>
    private static RoomPlan DressingRoom(int number, float left, RoomColors colors) =>
        new($"C03_DRESSINGROOM_{number}", $"Suite {number}", BackWing(left, left + 4.4f), colors)
        {
            Needs = number > 1 ? "C03_DRESSINGROOM_1" : null,
            Doors = [new(Side.Front, 0.9f, 1.5f)],
            Zones =
            [
                new($"ARMCHAIR_{number}", Comforts.Armchair, -1.3f, 1.7f, 90) { StartsBuilt = true },
                new($"VANITY_{number}", Comforts.Vanity, 1.1f, -2.5f),
                new($"AQUARIUM_{number}", Comforts.Aquarium, -1.68f, -0.4f, 90),
                new($"RAIL_{number}", Comforts.ClothesRail, -1.05f, -2.5f),
            ],
            Scenery = [new(Ornaments.Rug(1), 0.6f, 0.4f)],
        };

    /// <summary>
    /// Takes the centre, not the edges: Stage(0, -14.25f) covers x -6.25 to 6.25 and z -19 to -9.5.
    /// </summary>
    private static Patch Stage(float x, float z) => new(12.5f, 9.5f, x, z);

    /// <summary>
    /// Its back edge of -4 leaves a passage of 2.5 in front of the side stages, which end at -6.5.
    /// </summary>
    private static Patch BackWing(float left, float right) => Patch.Between(left, -4, right, 2);

    /// <summary>
    /// Starts 2.5 in front of the back wing. Sunspire centres tiled strips on both passages, at z
    /// -5.25 and 3.25, so changing these depths means moving the strips too.
    /// </summary>
    private static Patch FrontWing(float left, float right) => Patch.Between(left, 4.5f, right, 10.5f);
}
